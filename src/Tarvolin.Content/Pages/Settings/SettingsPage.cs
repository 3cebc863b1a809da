/*
 * Builds the settings screen and joins its dials, switches and notes through one OptionsUI. The
 * controls are made first, because OptionsUI takes their needles, and are then bound to its
 * methods. Its Changed signal refreshes the lamps, the volume readings and the notes, the last two
 * from GameData.Save, so the save must hold the new values before the signal is raised. A touch
 * screen gets other choices and a second row of switches.
 */
using Tarvolin.DataSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>The settings: an instrument panel, and beside it the pilot's notes on the chosen controls.</summary>
static class SettingsPage
{
    const float Divide = 0.64f;

    public static void AddTo(PageBook book)
    {
        var touch = LaunchMode.Current.Touch;
        var page = book.Screen(Pages.SettingsUI, MusicThemes.Menu);
        // The back button is made before the options, so its action captures this variable and
        // reads it when pressed. Until it is set, a press does nothing.
        OptionsUI? options = null;
        var desk = page.AddDesk("Settings", () => options?.BackButtonPressed());
        var panel = desk.Top.AddImage("Instruments", Plates.Navy, Place.Column(0, Divide));

        // A touch screen gives up height here, and the hint below, to make room for the second row
        // of switches.
        var dialsHeight = touch ? 232 : 326;
        var dials = panel.AddGroup("Dials", Place.TopStrip(22, dialsHeight - 22, 30));
        var music = new VolumeDial(dials, "Music", Place.Column(0, 0.5f));
        var sound = new VolumeDial(dials, "Sound", Place.Column(0.5f, 1));
        if (!touch)
            panel.AddText("Drag a dial left or right. Click a switch to throw it.",
                Theme.Note.Centred, Place.BottomStrip(12, 26, 36));

        var board = panel.AddGroup("Switches", Place.Fill(18, dialsHeight + 10, 18, touch ? 20 : 40));
        // Anchors count from the bottom: the upper row takes the top half on a touch screen, and
        // the whole board otherwise.
        var upper = board.AddGroup("Upper", Place.Fill() with { AnchorMin = new(0, touch ? 0.5f : 0) });
        var lower = board.AddGroup("Lower", Place.Fill() with { AnchorMax = new(1, 0.5f) });
        // The lower row is built even where it stays inactive, because OptionsUI is given its
        // needles either way.
        lower.SceneObject.SetActive(touch);
        var controls = new NeedleSwitch(upper, 0, "Controls", touch ? ("Stick", "Tilt") : ("Keyboard", "Mouse"));
        var water = new NeedleSwitch(upper, 1, "Water", ("Plain", "Beautiful"));
        var graphics = new NeedleSwitch(upper, 2, "Graphics", ("Fast", "Good"));
        var stick = new NeedleSwitch(lower, 0.5f, "Stick", ("Floating", "Fixed"));
        var location = new NeedleSwitch(lower, 1.5f, "Location", ("Left", "Right"));

        options = page.Add(new OptionsUI
        {
            MusicVolumeStick = music.Needle,
            SoundVolumeStick = sound.Needle,
            ControlTypeStick = controls.Needle,
            ControlWaterStick = water.Needle,
            ControlUIStick = graphics.Needle,
            ControlPositionStick = stick.Needle,
            ControlLocationStick = location.Needle,
        });
        page.OnShow(options.OnStarted);
        controls.Bind(options.ControlTypeClick, options.Changed);
        water.Bind(options.WaterTypeClick, options.Changed);
        graphics.Bind(options.UITypeClick, options.Changed);
        stick.Bind(options.ControlPositionClick, options.Changed);
        location.Bind(options.ControlLocationClick, options.Changed);
        music.Bind(options.MusicVolumeClicked, options.MusicVolumeUnclicked);
        // Joined delegates run in order, so the release is handled before the sample plays.
        sound.Bind(options.SoundVolumeClicked, options.SoundVolumeUnclicked + PlaySample);
        options.Changed.AddListener(() =>
        {
            music.Show(GameData.Save.MusicVolume);
            sound.Show(GameData.Save.SoundVolume);
        });

        var side = desk.Top.AddGroup("Column", Place.Column(Divide, 1)).AddGroup("Side", Place.Fill(Theme.Gap, 0, 0, 0));
        AddNotes(side, options.Changed, touch);
        side.AddButton("Replay tutorial", Place.BottomStrip(0, Theme.ButtonHeight),
            options.LoadTutorial, ButtonLook.Olive, Icons.Again);
    }

    /// <summary>The ticks of the dial are too faint to judge the volume by.</summary>
    static Action PlaySample => () => InterfaceSound.Play(Sounds.Purchase);

    static void AddNotes(Widget side, Signal changed, bool touch)
    {
        // The bottom margin keeps the paper clear of the tutorial button and the gap above it.
        var paper = side.AddImage("Notes", Plates.Paper, Place.Fill(0, 0, 0, Theme.ButtonHeight + Theme.Gap));
        paper.AddText("How to fly", Theme.InkHeading.Sized(24).Centred, Place.TopStrip(22, 36));
        paper.AddRule(64, 22, Theme.FadedInk);
        var place = Place.Fill(22, 68, 22, 16);
        // Both legends fill the same place, and the listener leaves only one active. Control type
        // 0 shows the first, for stick or keyboard, and any other value the second, for tilt or
        // mouse.
        var first = paper.AddControlsLegend(touch ? InputType.MobileStick : InputType.PCKeyBoard, place);
        var second = paper.AddControlsLegend(touch ? InputType.MobileGyro : InputType.PCMouse, place);
        changed.AddListener(() =>
        {
            first.SceneObject.SetActive(GameData.Save.ControlType == 0);
            second.SceneObject.SetActive(GameData.Save.ControlType != 0);
        });
    }
}
