using Tarvolin.InputManagerModule;

namespace Tarvolin.Content;

/// <summary>The list of what flies the plane, for the pause page and the settings.</summary>
public static class ControlsLegend
{
    static readonly Entry Steering = new("Steer and set the speed", "Arrow keys", "Move the mouse", "Drag the stick")
    {
        Tilt = "Tilt the device",
    };

    static readonly Entry Guns = new("Guns", "Space,Ctrl", "Left click", "Hold the large button");
    static readonly Entry Rockets = new("Rockets", "Shift", "Right click", "Tap the rocket");
    static readonly Entry Bombs = new("Bombs", "Alt", "Wheel click", "Tap the bomb");
    static readonly Entry Camera = Bombs with { Action = "Take a photograph", Touch = "Tap the camera" };
    static readonly Entry Torpedo = Bombs with { Action = "Torpedo", Touch = "Tap the torpedo" };
    static readonly Entry Roll = new("Roll left or right", "Z,C", "Z,C", "Swipe sideways");
    static readonly Entry Loop = new("Loop", "X", "X", "Swipe up");
    static readonly Entry Items = new("Items", "1,2,3", "1,2,3", "Tap a slot");
    static readonly Entry Pause = new("Pause", "P,Esc", "P,Esc", "Tap the pause button") { Row = "PauseKeys" };

    /// <summary>
    /// Up to eight rows in ink, which share the place's height; 230 by 480 is enough. A mission lists only what it carries.
    /// </summary>
    public static Widget AddControlsLegend(this Widget paper, InputType input, Place place, GameManager? raid = null)
    {
        var legend = paper.AddGroup($"{input}Legend", place);
        var entries = EntriesFor(raid);
        foreach (var (index, entry) in entries.Index())
        {
            var (top, bottom) = (1 - (float)index / entries.Length, 1 - (index + 1f) / entries.Length);
            var row = legend.AddGroup(entry.Row ?? entry.Action, Place.Fill() with { AnchorMin = new(0, bottom), AnchorMax = new(1, top) });
            row.AddLabel("Action", Theme.InkBody.Sized(18).Weighted(FontWeight.Medium), Place.Column(0, 0.5f), entry.Action);
            if (index > 0)
                row.AddRule(0, 0, Theme.FadedInk.WithAlpha(0.22f));

            if (input is InputType.PCKeyBoard or InputType.PCMouse)
                AddKeys(row, input == InputType.PCMouse ? entry.Mouse : entry.Keys);
            else
                AddGesture(row, input == InputType.MobileGyro ? entry.Tilt ?? entry.Touch : entry.Touch);
        }

        return legend;
    }

    static Entry[] EntriesFor(GameManager? raid) => raid switch
    {
        { IsUnarmed: true } => [Steering, Roll, Loop, Pause],
        GameManagerNight => [Steering, Guns, Camera, Roll, Loop, Pause],
        GameManagerTorpedo => [Steering, Guns, Torpedo, Roll, Loop, Pause],
        _ => [Steering, Guns, Rockets, Bombs, Roll, Loop, Items, Pause],
    };

    static void AddKeys(Widget row, string keys)
    {
        var line = row.AddLine("Keys", Place.Right(0, 0, 0, 24).PivotedAt(1, 0.5f), spacing: 6);
        foreach (var key in keys.Split(','))
            line.AddKeyCap(key, Place.Centre(0, 0));
    }

    static void AddGesture(Widget row, string gesture) =>
        row.AddLabel("How", Theme.InkBody.Sized(18).RightAligned, Place.Column(0.5f, 1), gesture);

    /// <summary>An action, and how each kind of control performs it. Commas part the keys.</summary>
    sealed record Entry(string Action, string Keys, string Mouse, string Touch)
    {
        public string? Tilt { get; init; }

        /// <summary>The row's name, where the action's own would be taken by a button.</summary>
        public string? Row { get; init; }
    }
}
