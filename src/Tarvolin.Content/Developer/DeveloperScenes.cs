/*
 * Lists the scenes of developer mode in one table and builds the launcher and the flight benches
 * itself, while the other scenes come from their own classes. The launcher's buttons call MenuUI,
 * and every bench returns through OpenLauncher, which goes by way of Bench.Leave. BuildFlight
 * serves both the plane scene and the input bench. It reads the gyroscope preference as it builds,
 * so the choice must be stored before the scene loads.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>The launcher and its benches, which exist only in developer mode.</summary>
static class DeveloperScenes
{
    /// <summary>
    /// The table holds builders, not built scenes, so creating it constructs no objects. The plane
    /// scene needs a lambda because BuildFlight takes a title and returns its panel.
    /// </summary>
    public static readonly Scene[] All =
    [
        new(SceneNames.Launcher, BuildLauncher),
        new(SceneNames.WeaponTest, WeaponBench.Build),
        new(SceneNames.SoundTest, SoundBench.Build),
        new(SceneNames.InputTest, BuildInputBench),
        new(SceneNames.PlaneTest, () => BuildFlight("Plane")),
        new(SceneNames.TestLevel, TestLevel.Build),
    ];

    public static void OpenLauncher() => Bench.Leave(SceneNames.Launcher);

    static void BuildLauncher()
    {
        var root = Bench.AddView(new(0, 6, -30));
        var launcher = root.Add(new MenuUI());
        var panel = root.AddCanvas("Launcher", order: 1).AddTitledPanel("Developer scenes", 760, 470);
        (string Caption, string Name)[] figures =
            [("Money", "MONEY"), ("Best score", "BEST_SCORE"), ("Last score", "LAST_SCORE")];
        // The middle figure sits at 0 and its neighbours at -236 and 236. Each row's object takes
        // the upper-case name, not the caption.
        foreach (var (index, (caption, name)) in figures.Index())
            panel.AddFigureRow(caption, Place.Top((index - 1) * 236, 60, 212, 40)).SceneObject.Name = name;

        (string Caption, Action Load)[] scenes =
        [
            ("Weapons", launcher.LoadWeapon), ("Sound", launcher.LoadSFX),
            ("Input: stick or keys", launcher.LoadInput), ("Input: tilt or mouse", launcher.LoadInputGyro),
            ("Plane: stick or keys", launcher.LoadGameTest), ("Plane: tilt or mouse", launcher.LoadGameTestGyro),
            ("Test level", launcher.LoadTestLevel), ("Main menu", launcher.LoadMainMenu),
        ];
        // Even entries go left and odd ones right, and the integer division gives the row. Entry
        // 5, for example, lands at 178 across and 130 + 2 * 76 = 282 down.
        foreach (var (index, (caption, load)) in scenes.Index())
            panel.AddButton(caption, Place.Top(index % 2 == 0 ? -178 : 178, 130 + index / 2 * 76, 336, Theme.ButtonHeight), load);
    }

    static void BuildInputBench()
    {
        // The axes end at 230 and the label at 264, which clears the launcher button that begins
        // at 280.
        var panel = BuildFlight("Input", height: 340);
        var field = panel.AddImage("Axes", Plates.Well, Place.Top(0, 60, 170, 170));
        panel.With(new InputTest
        {
            Dot = field.AddImage("Dot", Plates.Disc, Place.Centre(22, 22), Theme.Amber),
            LastEvent = panel.AddLabel("LastEvent", Theme.Body.Centred, Place.TopStrip(234, 30), "No button yet"),
            Travel = 70,
        });
    }

    /// <summary>The first plane over an empty sea, with the controls that the launcher asked for.</summary>
    static Widget BuildFlight(string title, float height = 130)
    {
        var trainer = Fleet.All[0];
        var plane = new PlayerControllerTutorial
        {
            Trainer = new() { PlaneName = trainer.Name },
            TrainerModel = trainer.Template,
        };
        var raid = new RaidSet(new GameManager { CurrentMissionType = MissionType.None }, plane).Manager;
        // Only a stored 1 turns tilt on. Without an input manager in the raid the assignment is
        // skipped.
        raid.Get<InputManagerModule.InputManager>()?.ForcedGyroscopeInput = raid.World.Preferences.GetInt(Prefs.Gyro) == 1;
        return Bench.AddPanel(raid.SceneObject, title, height);
    }
}
