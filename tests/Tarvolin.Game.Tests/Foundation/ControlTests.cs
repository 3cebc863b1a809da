/*
 * Checks that the four kinds of control, chosen by touch or desktop and by the saved control type,
 * steer the plane and show on the hud as they should. Fly starts a raid with the wanted kind, and
 * the tests then feed raw input to the world and look at the plane, the swipe events or the stick.
 */
using Tarvolin.InputManagerModule;
using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class ControlTests
{
    [Theory]
    [InlineData(false, 0, InputType.PCKeyBoard)]
    [InlineData(false, 1, InputType.PCMouse)]
    [InlineData(true, 0, InputType.MobileStick)]
    [InlineData(true, 1, InputType.MobileGyro)]
    public void Each_kind_of_control_steers_the_plane_to_the_right(bool touch, int controlType, InputType expected)
    {
        using var game = Fly(touch, controlType);
        var input = game.World.Input;
        Assert.Equal((expected, expected == InputType.PCMouse),
            (InputManager.Required.CurrentInp, game.World.Screen.CursorLocked));

        // Each action is the same wish, to go right, in the terms of its device: a key, a mouse
        // movement, a finger dragged 100 to the right and left down, or a slight tilt.
        Action steer = expected switch
        {
            InputType.PCKeyBoard => () => input.Press(Key.Right),
            InputType.PCMouse => () => input.MoveMouse(default, new(400, 0)),
            InputType.MobileStick => () => Drag(game, new(300, 300), new(100, 0)),
            _ => () => input.Acceleration += new Vector3(0.1f, 0, 0),
        };
        steer();
        game.Run(1);

        Assert.True(game.Player.Transform.Position.X > 5);
    }

    /// <summary>
    /// The same movement of (170, 200) is up with control type 0 but right with type 1. (40, 60) is
    /// only about 72 long and counts as no swipe.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 30, "right")]
    [InlineData(0, -200, -300, "left")]
    [InlineData(0, 170, 200, "up")]
    [InlineData(1, 170, 200, "right")]
    [InlineData(0, 40, 60, "")]
    public void A_swipe_is_read_by_its_direction_and_length(int controlType, float dx, float dy, string expected)
    {
        using var game = Fly(touch: true, controlType);
        // The listeners append, so a swipe that is reported twice or in two directions fails the
        // comparison.
        var read = "";
        InputManager.Required.SwipeLeft.AddListener(() => read += "left");
        InputManager.Required.SwipeRight.AddListener(() => read += "right");
        InputManager.Required.SwipeTop.AddListener(() => read += "up");

        game.World.Input.LiftFinger(1, Drag(game, new(700, 400), new(dx, dy)));
        game.Step(4);

        Assert.Equal(expected, read);
    }

    [Fact]
    public void The_hud_shows_where_the_mouse_has_left_the_stick_and_only_under_the_mouse()
    {
        using var game = Fly(touch: false, controlType: 1);
        var hud = GameUI.Required;
        Assert.True(hud.StickBaseTransform.SceneObject.ActiveInHierarchy);

        game.World.Input.MoveMouse(default, new(150, 60));
        game.Step(2);
        var knob = hud.StickTransform.AnchoredPosition;
        Assert.True(knob.X > 0);
        // The knob has to keep the direction of the mouse, 60 / 150 = 0.4. The absolute value
        // leaves open which way is up.
        Assert.Equal(60f / 150, MathF.Abs(knob.Y / knob.X), 3);
        var pushedTint = hud.StickImg.Color;

        // The exact opposite movement brings the stick back to its centre, where it has to be
        // fainter than when pushed.
        game.World.Input.MoveMouse(default, new(-150, -60));
        game.Step(2);
        Assert.Equal(Vector2.Zero, hud.StickTransform.AnchoredPosition);
        Assert.True(hud.StickImg.Color.A < pushedTint.A);

        game.Save.ControlType = 0;
        // The changed control type takes effect through Reinit, without a new raid.
        InputManager.Required.Reinit();
        game.Step();
        Assert.False(hud.StickBaseTransform.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Leaves finger 1 on the screen and returns where it is, so that the caller can lift it at
    /// that point.
    /// </summary>
    static Vector2 Drag(TestGame game, Vector2 from, Vector2 by)
    {
        game.World.Input.PutFinger(1, from);
        game.World.Input.MoveFinger(1, from + by);
        return from + by;
    }

    static TestGame Fly(bool touch, int controlType)
    {
        var game = TestGame.Start(new GameOptions { Touch = touch });
        game.OwnPlane(game.Balance.Planes[0].Name);
        // The control type is set before the raid starts, so that the raid begins with it.
        game.Save.ControlType = controlType;
        game.StartRaid(landscape: false);
        return game;
    }
}
