namespace Tarvolin.DataSystem;

/// <summary>Shows a notice for as long as the machine refuses to store the player's progress, and says why.</summary>
public sealed class SaveWarning : Behaviour
{
    public required SceneObject Notice;
    public required Label Reason;

    string shown = "";

    protected override void OnFrame()
    {
        var refusal = World.Preferences.Refusal;
        Notice.SetActive(refusal.Length > 0);
        if (refusal.Length == 0 || refusal == shown)
            return;

        shown = refusal;
        Reason.Text = $"Progress is not being saved: {refusal}.";
    }
}
