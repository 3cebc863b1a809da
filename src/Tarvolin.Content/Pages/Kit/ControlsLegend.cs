using Tarvolin.InputManagerModule;

namespace Tarvolin.Content;

/// <summary>The list of what flies the plane, for the pause page and the settings.</summary>
public static class ControlsLegend
{
    static readonly string[] Actions =
        ["Steer and set the speed", "Guns", "Rockets", "Bombs", "Roll left or right", "Loop", "Items"];

    /// <summary>Seven rows in ink, which share the place's height; 230 by 440 is enough.</summary>
    public static Widget AddControlsLegend(this Widget paper, InputType input, Place place)
    {
        var legend = paper.AddGroup($"{input}Legend", place);
        foreach (var (index, (action, how)) in Actions.Zip(HowTo(input)).Index())
        {
            var (top, bottom) = (1 - (float)index / Actions.Length, 1 - (index + 1f) / Actions.Length);
            var row = legend.AddGroup(action, Place.Fill() with { AnchorMin = new(0, bottom), AnchorMax = new(1, top) });
            row.AddLabel("Action", Theme.InkBody.Sized(18).Weighted(FontWeight.Medium), Place.Column(0, 0.5f), action);
            if (index > 0)
                row.AddRule(0, 0, Theme.FadedInk.WithAlpha(0.22f));
            if (input is InputType.MobileStick or InputType.MobileGyro)
                row.AddLabel("How", Theme.InkBody.Sized(18).RightAligned, Place.Column(0.5f, 1), how);
            else
                AddKeys(row, how.Split(','));
        }

        return legend;
    }

    static string[] HowTo(InputType input) => input switch
    {
        InputType.PCKeyBoard => ["Arrow keys", "Space,Ctrl", "Shift", "Alt", "Z,C", "X", "1,2,3"],
        InputType.PCMouse => ["Move the mouse", "Left click", "Right click", "Wheel click", "Z,C", "X", "1,2,3"],
        _ =>
        [
            input == InputType.MobileGyro ? "Tilt the device" : "Drag the stick",
            "Hold the large button", "Tap the rocket", "Tap the bomb", "Swipe sideways", "Swipe up", "Tap a slot",
        ],
    };

    static void AddKeys(Widget row, string[] keys)
    {
        var line = row.AddLine("Keys", Place.Right(0, 0, 0, 24).PivotedAt(1, 0.5f), spacing: 6);
        foreach (var key in keys)
            line.AddKeyCap(key, Place.Centre(0, 0));
    }
}
