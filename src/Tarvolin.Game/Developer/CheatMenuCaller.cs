using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>Opens and closes the debug menu when three fingers are held down; in developer mode F9 does for them.</summary>
public sealed class CheatMenuCaller : Behaviour
{
    const float HoldSeconds = 2;
    const int Fingers = 3;

    float remainTime = HoldSeconds;

    bool IsHeld => World.Input.Touches.Length >= Fingers || (LaunchMode.Current.Dev && World.Input.IsHeld(Key.F9));

    protected override void OnFrame()
    {
        remainTime = IsHeld ? remainTime - World.Time.Delta : HoldSeconds;
        if (remainTime > 0)
            return;

        remainTime = HoldSeconds;
        var pages = UIManager.Required;
        if (pages.GetIsPageActive(Pages.CheatMenu))
            pages.HidePage(Pages.CheatMenu);
        else
            pages.ShowPage(Pages.CheatMenu);
    }
}
