namespace Tarvolin;

/// <summary>One of a mission's tasks on the page of a failed mission: what it asked, and whether this run did it.</summary>
public sealed class TaskLine : Behaviour
{
    public required Label Text;

    /// <summary>One of the two marks is shown.</summary>
    public required SceneObject DoneMark, UndoneMark;

    /// <summary>The words of a task not done are this faint.</summary>
    public float UndoneAlpha = 0.62f;

    public void Show(string task, bool done)
    {
        Text.Text = task;
        Text.Alpha = done ? 1 : UndoneAlpha;
        DoneMark.SetActive(done);
        UndoneMark.SetActive(!done);
    }
}
