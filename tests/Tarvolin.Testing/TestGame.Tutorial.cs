/*
 * Plays the tutorial as a loop over its current step: PlayTutorialTo waits for a step to appear
 * and hands it to DoLesson, which repeats one attempt until the step changes. Flying and firing
 * attempts end in Operate, which presses a key or drags a finger, depending on the Touch option.
 * Menu steps click widgets by name in both modes. Each attempt also runs frames, since the
 * tutorial advances only with the game.
 */
using static Tarvolin.CurrentTutorialStep;

namespace Tarvolin.Testing;

// Does what the tutorial asks, by keys or by touch.
public sealed partial class TestGame
{
    const int Thumb = 1;

    /// <summary>The steps in the order that a player meets them.</summary>
    public static readonly CurrentTutorialStep[] Lessons =
    [
        GameMoveLeftRight, GameMoveForwardBack, GameMoveBarel, GameMoveLoop, GameFire, GameOverheat, GameBombMissile, GameKill,
        GameFuelPick, GameHpPick, GameActiveItemUse,
        UIShopOpen, UIPlaneBuy, UIPlaneUpgradeBuy, UIPlaneSwitch, UIPreRaid, UIStartRaid,
    ];

    /// <summary>Plays on until this step is on the screen.</summary>
    public void PlayTutorialTo(CurrentTutorialStep goal)
    {
        while (true)
        {
            RunUntil(() => TutorialManager.Running is { LastOpenedTutorial.ActiveInHierarchy: true });
            var step = TutorialManager.Required.CurrentStep;
            if (step == goal)
                return;

            DoLesson(step);
        }
    }

    /// <summary>Plays the tutorial to its end, which is the start of the first raid.</summary>
    public void PlayTutorial()
    {
        // This stops with the last step shown but not done, so the click that completes it follows
        // here.
        PlayTutorialTo(UIStartRaid);
        Click("Go on");
        RunUntil(() => Scene == SceneNames.Raid);
    }

    /// <summary>Does what this step asks until the tutorial moves on.</summary>
    public void DoLesson(CurrentTutorialStep step)
    {
        bool Done() => TutorialManager.Required.CurrentStep != step;
        void Repeat(Action attempt)
        {
            for (var tries = 0; !Done(); tries++)
            {
                // An attempt may have no effect, so the tries are capped to turn a stuck step into
                // a failure that names it.
                if (tries == 400)
                    throw new TimeoutException($"The tutorial is stuck at {step}.");
                attempt();
            }
        }

        Repeat(step switch
        {
            GameMoveLeftRight => () => Steer(Key.Right, Vector2.UnitX),
            GameMoveForwardBack => () => Steer(Key.Up, Vector2.UnitY),
            GameMoveBarel => () => Gesture(Key.Z, -Vector2.UnitX),
            GameMoveLoop => () => Gesture(Key.X, Vector2.UnitY),
            GameFire => () => Work(Key.Space, "Fire", 0.2f),
            GameOverheat => Overheat,
            GameBombMissile => () => Work(Key.LeftShift, "Secondary", 0.1f),
            GameKill => Attack,
            GameFuelPick or GameHpPick => () => SteerToMiddle(),
            GameActiveItemUse => () => Work(Key.Digit1, "Item1", 0.1f),
            UIPlaneSwitch => SwitchPlane,
            _ => GoOn,
        });

        void Overheat()
        {
            Work(Key.Space, "Fire", 8);
            // The trigger is released by now; up to 400 more frames let the step complete before
            // the guns are fired again.
            for (var wait = 0; wait < 400 && !Done(); wait++)
                Step();
        }

        void Attack()
        {
            if (SteerToMiddle())
                Work(Key.Space, "Fire", 0.3f);
        }

        // The next plane stays on show until the player goes back to the menu.
        void SwitchPlane()
        {
            if (CanClick("Go on"))
                GoOn();
            else
            {
                Click("Next plane");
                Run(1.2f);
            }
        }

        void GoOn()
        {
            Click("Go on");
            Run(0.3f);
        }
    }

    bool SteerToMiddle()
    {
        // Read before steering, so the result tells where the plane was at the start. From x = 4
        // it steers left and returns false, even if that brings it within 3; the next attempt
        // confirms it.
        var x = Player.Transform.Position.X;
        if (MathF.Abs(x) > 3)
            Steer(x > 0 ? Key.Left : Key.Right, new(-MathF.Sign(x), 0));
        Run(0.1f);
        return MathF.Abs(x) <= 3;
    }

    void Steer(Key key, Vector2 direction) => Operate(key, () => World.Ui.PointOf("Knob")!.Value, direction * 200, 0.1f);

    void Work(Key key, string button, float seconds) => Operate(key, () => World.Ui.PointOf(button)!.Value, default, seconds);

    void Gesture(Key key, Vector2 direction)
    {
        // On a 1280 by 720 screen the finger starts at (896, 360), and a drag along Y covers 144
        // pixels.
        Operate(key, () => World.Screen.Size * new Vector2(0.7f, 0.5f), direction * World.Screen.Size * 0.2f, 0.1f);
        Run(0.5f);
    }

    /// <summary>
    /// The place is a function because only touch needs it: with keys it is not called, and the
    /// on-screen control need not exist.
    /// </summary>
    void Operate(Key key, Func<Vector2> place, Vector2 drag, float seconds)
    {
        if (!options.Touch)
        {
            Hold(key);
            Run(seconds);
            Release(key);
            return;
        }

        var start = place();
        World.Input.PutFinger(Thumb, start);
        World.Input.MoveFinger(Thumb, start + drag);
        Run(seconds);
        World.Input.LiftFinger(Thumb, start + drag);
        // Hold and Release deliver their own input, but the lifted finger is still queued here and
        // has to arrive before the next action.
        DeliverInput();
    }
}
