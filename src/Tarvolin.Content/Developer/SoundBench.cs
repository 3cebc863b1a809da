/*
 * Builds the scene for trying sounds: a crate shuttles between two markers with the engine sound
 * tied to it, another carries the siren, and a panel holds the controls. TestSceneController keeps
 * the four sliders, and the listeners and buttons only call its methods. The shuttle must exist
 * before the controller, which takes its transform as the parent of the moving sound.
 */
namespace Tarvolin.Content;

/// <summary>One crate that carries an engine from side to side, and one that drifts away.</summary>
static class SoundBench
{
    public static void Build()
    {
        var root = Bench.AddView(new(0, 6, -30));
        var shuttle = root.AddCrate("Shuttle", default);
        // Both markers hang on the root and not on the shuttle, or the targets would move along
        // with it.
        shuttle.Add(new CubeMoving
        {
            from = root.Child("From", new(-50, 0, 30)).Transform,
            to = root.Child("To", new(50, 0, 30)).Transform,
        });
        root.AddCrate("Drifter", new(6, 0, 0)).Add(new SFXTest { testClip = Sounds.Siren });

        var panel = Bench.AddPanel(root, "Sound", 530);
        var bench = root.Add(new TestSceneController
        {
            musicVolume = panel.AddKnob("Music volume", 54, max: 1),
            musicPitch = panel.AddKnob("Music pitch", 108, max: 2),
            soundVolume = panel.AddKnob("Sound volume", 162, max: 1),
            soundPitch = panel.AddKnob("Sound pitch", 216, max: 2),
            globalSound = Sounds.ExplosionMedium,
            movingSound = Sounds.BoatEngine,
            movingSoundParent = shuttle.Transform,
        });
        // The listeners drop the new value, since the controller holds the sliders itself. They
        // are attached after the knobs were set to 1, so none of them runs during the build.
        bench.musicVolume.Changed.AddListener(_ => bench.ChangeMusicVolume());
        bench.musicPitch.Changed.AddListener(_ => bench.ChangeMusicPitch());
        bench.soundVolume.Changed.AddListener(_ => bench.ChangeSoundVolume());
        bench.soundPitch.Changed.AddListener(_ => bench.ChangeSoundPitch());
        panel.AddAction("Next theme", 282, bench.ChangeTheme);
        panel.AddAction("Explosion", 330, bench.PlayGlobalSound);
        panel.AddRemark("Space switches the drifting crate's siren. M plays it once, and K stops that.", 386);
    }
}
