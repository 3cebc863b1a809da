/*
 * Builds the mission's own canvas in the constructor, and from then on lets conditions, not calls,
 * decide what shows on it. The Say overloads add lines of advice and return the briefing, so that
 * a level can chain them; the one that takes distances turns them into a condition for the other.
 * Orders and advice share one Cues, where the order of adding sets the precedence. The tasks and
 * each overlay have a Cues of their own, so they can show beside the rest.
 */
using Tarvolin.InputManagerModule;

namespace Tarvolin.Content;

/// <summary>What a mission tells its pilot: orders during the intro, the tasks throughout, and advice when it is due.</summary>
sealed class Briefing
{
    const float RowHeight = 28;
    /// <summary>
    /// An estimate for the bold letters of size 20 in AddPlate. Nothing measures the text, so
    /// another size there needs another width here.
    /// </summary>
    const float LetterWidth = 9.2f;

    public static readonly Color Warning = Color.Hex(0xFF8C76);

    readonly GameManagerMission mission;
    readonly Canvas screen;
    readonly Cues advice;

    public Briefing(GameManagerMission mission)
    {
        this.mission = mission;
        screen = new SceneObject("Briefing").AddCanvas("Screen", order: -1);
        advice = screen.SceneObject.Add(new Cues());

        var orders = screen.AddImage("Orders", Plates.Glass, Place.Top(0, 112, 660, 150)).Entering(Transitions.Pop);
        var tasks = screen.AddImage("Tasks", Plates.Glass, Place.TopLeft(18, 106, 251, 3 * RowHeight + 14));
        var rows = Enumerable.Range(0, 3)
            .Select(row => tasks.AddGroup("Task", Place.TopStrip(7 + row * RowHeight, RowHeight, 10)));
        // A list, because the lines are read twice below: left lazy, the second reading would add
        // a second set of stars and texts to the rows.
        var lines = rows.Select(row => (Star: AddStar(row), Text: AddTaskText(row))).ToList();
        screen.SceneObject.Add(new MissionBriefingUI
        {
            Mission = mission,
            Kind = orders.AddLabel("Kind", Theme.Caption.Centred, Place.TopStrip(14, 20, 20)),
            Title = orders.AddLabel("Title", Theme.Title.Centred, Place.TopStrip(34, 44, 20)),
            Description = orders.AddLabel("Description", Theme.Body.Centred, Place.Fill(28, 80, 28, 14)),
            Tasks = [.. lines.Select(line => line.Text)],
            Stars = [.. lines.Select(line => line.Star)],
        });

        // Added before Say can be called, so the orders win over advice that is due at the same
        // moment.
        advice.Showing(orders.SceneObject, () => mission is { distPassed: 0, CurrentState: GameState.Starting });
        screen.SceneObject.Add(new Cues().Showing(tasks.SceneObject, () => mission.InPlay));
    }

    /// <summary>Advice given earlier takes precedence.</summary>
    public Briefing Say(string text, Func<bool> when, Color? colour = null, Controls? with = null)
    {
        var aboveButtons = LaunchMode.Current.Touch ? 144 : 112;
        var line = screen.AddGroup("Advice", Place.Bottom(0, aboveButtons, 0, 46)).Entering(Transitions.Pop);
        var hints = line.SceneObject.Add(new InputHints()).Hints;
        // Each way of steering gets its own plate, since the key cap differs and changes the
        // plate's width. Without controls the key is null and the plate holds text alone.
        void For(InputType input, string? key) => hints.Add((input, AddPlate(line, text, colour ?? Theme.Cream, key)));

        For(InputType.PCKeyBoard, with?.Keyboard);
        For(InputType.PCMouse, with?.Mouse);
        For(InputType.MobileStick, with?.Stick);
        // Controls without a tilt name, such as Shutter, fall back to the stick's.
        For(InputType.MobileGyro, with?.Tilt ?? with?.Stick);
        advice.Showing(line.SceneObject, () => !Clock.IsStopped && !mission.PassedLevel && when());
        return this;
    }

    /// <summary>Advice for a stretch of the level, measured from its start.</summary>
    public Briefing Say(string text, float from, float to, Controls? with = null) =>
        Say(text, () => mission.InPlay && mission.distPassed >= from && mission.distPassed < to, with: with);

    /// <summary>A layer over the whole picture, under the HUD, that is shown while something holds.</summary>
    public Widget AddOverlay(string name, Func<bool> when)
    {
        var overlay = screen.AddGroup(name, Place.Fill());
        screen.SceneObject.Add(new Cues().Showing(overlay.SceneObject, when));
        return overlay;
    }

    static Image AddStar(Widget row) => row.AddImage("Star", Icons.Star, Place.Left(0, 0, 19, 19));

    static Label AddTaskText(Widget row) => row.AddLabel("Text", Theme.Body.Sized(15), Place.Fill(26, 0, 0, 0));

    /// <summary>A line of advice on glass, with the key that it names in front of it.</summary>
    internal static SceneObject AddPlate(Widget line, string text, Color colour, string? key = null)
    {
        const float Margin = 18;

        var plate = line.AddImage("Plate", Plates.Glass, Place.Centre(0, 46));
        var cap = key is null ? null : plate.AddKeyCap(key, Place.Left(Margin, 0, 0, 0).PivotedAt(0, 0.5f));
        var start = cap is null ? Margin : Margin + cap.Size.X + 6;
        // Twenty letters without a key give 18 + 9.2 x 23 + 18 = 247.6; the three extra letters
        // are slack.
        plate.Size = plate.Size with { X = start + LetterWidth * (text.Length + 3) + Margin };
        plate.AddText(text, Theme.Body.Sized(20).Weighted(FontWeight.Bold).In(colour).Centred, Place.Fill(start, 0, Margin, 0));
        return plate.SceneObject;
    }
}
