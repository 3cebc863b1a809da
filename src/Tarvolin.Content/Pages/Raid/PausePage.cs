/*
 * Builds the pause pop-up and ties it to one PauseUI: showing the page calls its MakePause, Resume
 * and the back action both call MakeUnpause, and Leave calls MakeExit. A second show handler, set
 * up by AddLegend, rebuilds the controls legend.
 */
using Tarvolin.InputManagerModule;

namespace Tarvolin.Content;

/// <summary>The pause page, with a reminder of the controls.</summary>
public static class PausePage
{
    public static void AddTo(PageBook book)
    {
        var page = book.Popup(Pages.PauseWindow);
        var pause = page.Add(new PauseUI());
        var panel = page.AddDialog("Paused", 620, 506);

        var sheet = panel.AddImage("Controls", Plates.Paper, Place.Fill(30, 56, 30, 126));
        AddLegend(page, sheet);

        panel.AddText("Leaving now gives up this run's money and score.", Theme.Note.Centred, Place.BottomStrip(94, 24, 30));
        panel.AddButton("Leave", Place.BottomLeft(30, 28, 220, Theme.ButtonHeight), pause.MakeExit, icon: Icons.Home);
        var resume = panel.AddButton(
            "Resume", Place.BottomRight(30, 28, 324, Theme.ButtonHeight), pause.MakeUnpause, ButtonLook.Main, Icons.Play);
        if (!LaunchMode.Current.Touch)
            resume.AddKeyCap("P", Place.Right(36, 0, 0, 0));
        page.OnShow(pause.MakePause);
        page.OnBack(pause.MakeUnpause);
        page.Data.BackKey = Key.P;
    }

    /// <summary>Written afresh at each pause, for the controls and the mission that are being flown.</summary>
    static void AddLegend(Page page, Widget sheet)
    {
        // The show handler captures this variable, so it outlives the call and remembers the
        // legend of the last showing. It is null until the first.
        Widget? legend = null;
        page.OnShow(() =>
        {
            // Without this, each pause would lay one more legend over the last.
            legend?.SceneObject.DestroyNow();
            var input = InputManager.Instance?.CurrentInp ?? InputType.PCKeyBoard;
            legend = sheet.AddControlsLegend(input, Place.Fill(30, 18, 30, 18), GameManager.Instance);
        });
    }
}
