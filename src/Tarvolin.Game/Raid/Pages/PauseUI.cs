using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The pause page. Its object is active exactly while the page is shown.</summary>
public sealed class PauseUI : Singleton<PauseUI>
{
    /// <summary>
    /// Pauses a running raid. Over any other page, the resume would start the clock on a raid that is not ready.
    /// </summary>
    public static void Request()
    {
        if (GameManager.Instance is { InPlay: true } && TutorialManager.Running is null)
            UIManager.Instance?.ShowPage(Pages.PauseWindow);
    }

    public void MakePause() => RaidFlow.Hold();

    public void MakeUnpause() => RaidFlow.Resume();

    /// <summary>Gives the run up: nothing of it is banked.</summary>
    public void MakeExit() => RaidFlow.ExitToMenu();
}
