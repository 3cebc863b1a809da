namespace Tarvolin.DataSystem;

/// <summary>Shows a notice for as long as the machine refuses to store the player's progress.</summary>
public sealed class SaveWarning : Behaviour
{
    public required SceneObject Notice;

    protected override void OnFrame() => Notice.SetActive(!World.Preferences.CanSave);
}
