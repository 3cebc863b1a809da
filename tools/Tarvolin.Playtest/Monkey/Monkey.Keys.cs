using Tarvolin.InputManagerModule;

namespace Tarvolin.Playtest;

// The keyboard, and flying.
sealed partial class Monkey
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    static readonly Key[] FlightKeys =
    [
        Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.LeftControl, Key.LeftShift, Key.LeftAlt, Key.Z, Key.X, Key.C,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.MouseLeft, Key.MouseRight, Key.MouseMiddle,
    ];

    static readonly string[] Texts = ["Ada", " ", "../up", "a/b\\c:*?", "\"{}\"", "Жук 🛩", new('W', 300)];

    void PressAnyKey() => Tap(dice.Pick(AllKeys));

    /// <summary>The back key closes the game from the main menu, and starting it again is slow.</summary>
    void GoBack() => Tap(dice.Chance(game.IsShowing(Pages.MainMenu) ? 0.1f : 0.6f) ? Key.Escape : Key.P);

    void Type()
    {
        Input.Type(dice.Pick(Texts));
        Tap(dice.Pick([Key.Enter, Key.Tab, Key.Backspace]));
    }

    void Tap(Key key)
    {
        Tell($"taps {key}");
        Input.Press(key);
        Input.Release(key);
    }

    /// <summary>Works the plane's controls blindly, and leaves some of them held for whatever comes next.</summary>
    void Thrash()
    {
        for (var left = dice.Range(2, 10); left > 0; left--)
        {
            var key = dice.Pick(FlightKeys);
            if (Input.IsHeld(key))
                Input.Release(key);
            else
                Input.Press(key);

            Input.MoveMouse(Input.MousePosition, 60 * dice.InsideSphere.AsVector2());
            Input.Acceleration = Vector3.Normalize(0.6f * dice.InsideSphere - Vector3.UnitZ);
            Wait(dice.Range(1, 8));
        }
    }

    /// <summary>Plays properly for a while: by chance alone it would never see the end of a lesson or a mission.</summary>
    void FlyWell()
    {
        Tell("flies well");
        Array.ForEach(FlightKeys, Input.Release);
        Wait(2);
        if (TutorialManager.Running is { CurrentStep: not CurrentTutorialStep.None } tutorial)
            game.DoLesson(tutorial.CurrentStep);
        else if (InputManager.Instance?.CurrentInp == InputType.PCKeyBoard)
            LetAceFly();
        else
            Thrash();
    }

    void LetAceFly()
    {
        var pilot = new Pilot(game.World, Skill.Ace, dice.Range(0, int.MaxValue));
        var until = Seconds + dice.Range(1, 60);
        while (Seconds < until && Watchdog.IsFlying && !game.World.QuitRequested)
        {
            pilot.Act();
            Wait(1);
        }

        pilot.Keys.LiftAll();
    }
}
