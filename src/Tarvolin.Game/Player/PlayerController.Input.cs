using Tarvolin.ActiveItemSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    /// <summary>x turns and y sets the speed, each from -1 to 1.</summary>
    protected Vector2 stickDirection;

    bool wasInPlay;

    public void MoveHorizontal(float value) => stickDirection.X = value;

    public void MoveVertical(float value) => stickDirection.Y = value;

    public void Button1()
    {
        if (Raid.InPlay)
            WeaponManager?.StartPrimaryFire();
    }

    /// <summary>A release always counts, or guns let go of during a pause would fire on after it.</summary>
    public void Button1Up() => WeaponManager?.EndPrimaryFire();

    public void Button2()
    {
        if (!Raid.InPlay || WeaponManager is not { } rack)
            return;

        if (rack.HasSecondary || !Raid.FitsRails)
            rack.StartSecondaryFire();
        else
            GameUI.Instance?.TellEmptyRail(WeaponType.Secondary);
    }

    public void Button2Up() => WeaponManager?.EndSecondaryFiring();

    public void Button3()
    {
        if (!Raid.InPlay || WeaponManager is not { } rack)
            return;

        if (rack.HasAdditional || !Raid.FitsRails)
            rack.StartAdditionalFire();
        else
            GameUI.Instance?.TellEmptyRail(WeaponType.Additional);
    }

    public void ActiveItem1() => UseItem(0);

    public void ActiveItem2() => UseItem(1);

    public void ActiveItem3() => UseItem(2);

    public void MakeSwipeLeft()
    {
        if (AcceptSwipe("Swiped left!"))
            MakeLeftBarrel();
    }

    public void MakeSwipeRight()
    {
        if (AcceptSwipe("Swiped right!"))
            MakeRightBarrel();
    }

    public void MakeSwipeTop()
    {
        if (AcceptSwipe("Swiped top!"))
            MakeTopLoop();
    }

    /// <summary>Binds at the end of the frame, by when the input manager has built the input object that will last.</summary>
    protected virtual IEnumerator<Wait> InstallControlling()
    {
        yield return Wait.EndOfFrame;

        var input = InputManager.Required;
        BindFlightControls(input);
        input.PauseCall.AddListener(PauseUI.Request);
        input.ActiveItems[0].AddListener(ActiveItem1);
        input.ActiveItems[1].AddListener(ActiveItem2);
        input.ActiveItems[2].AddListener(ActiveItem3);
    }

    protected void BindFlightControls(InputManager input)
    {
        input.MovingAxisX.AddListener(MoveHorizontal);
        input.MovingAxisY.AddListener(MoveVertical);
        input.Button1.AddListener(Button1);
        input.Button1Up.AddListener(Button1Up);
        input.Button2.AddListener(Button2);
        input.Button2Up.AddListener(Button2Up);
        input.Button3.AddListener(Button3);
        input.SwipeLeft.AddListener(MakeSwipeLeft);
        input.SwipeRight.AddListener(MakeSwipeRight);
        input.SwipeTop.AddListener(MakeSwipeTop);
    }

    /// <summary>A player who holds the trigger through the intro or a countdown expects the guns to open up as it ends.</summary>
    void FireWhenPlayResumes()
    {
        if (Raid.InPlay && !wasInPlay && !MakingLoop && InputManager.Required.IsFireHeld)
            Button1();

        wasInPlay = Raid.InPlay;
    }

    static void UseItem(int slot)
    {
        if (Raid is { InPlay: true, CarriesItems: true })
            ActiveItemsManager.Instance?.UseActiveItem(slot);
    }

    static bool AcceptSwipe(string trace)
    {
        if (Raid.InPlay)
            Log.Write(trace, LogColors.Blue, 12);

        return Raid.InPlay;
    }
}
