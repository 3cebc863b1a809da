/*
 * Supplies the shared frame of the developer scenes. AddView makes the root object with sea and
 * camera, AddPanel hangs a titled panel with the launcher button on it, and the remaining
 * extension methods put rows on the panel or crates in the view. A scene calls AddView first,
 * because the other two need its root. Nothing here stacks the rows, so each caller picks heights
 * that do not overlap.
 */
using Tarvolin.SFXManagerModule;

namespace Tarvolin.Content;

/// <summary>What the developer scenes have in common: a view over the sea, and a panel with the way back.</summary>
static class Bench
{
    public static readonly Lazy<Mesh> Crate = Model.Shared(crate => crate.Box(default, new(2), Palette.Amber, bevel: 0.2f));

    /// <summary>Leaves with a fresh core, so that no page, sound or clock setting comes along.</summary>
    public static void Leave(string scene)
    {
        GameData.Store();
        // This has to come before the load: the sound manager then goes with the scene being left
        // instead of carrying its sounds into the next.
        SFXManager.Required.SceneObject.LeaveWithScene();
        World.Current.Screen.CursorLocked = false;
        World.Current.Scenes.Load(scene);
    }

    public static SceneObject AddView(Vector3 from)
    {
        World.Current.Stage.Atmosphere = Atmosphere.Afternoon;
        var root = new SceneObject("Bench");
        root.Add(new Sea());
        root.Child("Camera", from, new(8, 0, 0)).Add(new Camera());
        return root;
    }

    /// <summary>
    /// The launcher button takes the lowest 60 of the height (16 + 44), so with a height of 530 the
    /// rows must end above 470.
    /// </summary>
    public static Image AddPanel(SceneObject root, string title, float height)
    {
        var panel = root.AddCanvas("BenchCanvas", order: 1).AddImage("Bench", Plates.Glass, Place.TopLeft(18, 150, 290, height));
        panel.AddText(title, Theme.Heading, Place.TopStrip(14, 32, margin: 18));
        panel.AddButton("Launcher", Place.BottomStrip(16, 44, margin: 18), DeveloperScenes.OpenLauncher, icon: Icons.Back);
        return panel;
    }

    /// <summary>
    /// A knob takes 48 in height, 20 for the caption and 28 for the slider. Its value becomes 1
    /// before the caller can attach a listener, so building a panel triggers no change handler.
    /// </summary>
    public static Slider AddKnob(this Widget panel, string caption, float y, float max)
    {
        panel.AddText(caption, Theme.Caption, Place.TopStrip(y, 20, margin: 18));
        var slider = panel.AddSlider(caption + " slider", Place.TopStrip(y + 20, 28, margin: 24), max: max);
        slider.Value = 1;
        return slider;
    }

    public static void AddAction(this Widget panel, string caption, float y, Action action) =>
        panel.AddButton(caption, Place.TopStrip(y, 40, margin: 18), action, ButtonLook.Olive.Sized(16));

    public static Label AddRemark(this Widget panel, string text, float y, float height = 66) =>
        panel.AddLabel("Remark", Theme.Note.FromTop, Place.TopStrip(y, height, margin: 18), text);

    public static SceneObject AddCrate(this SceneObject parent, string name, Vector3 at) =>
        parent.Child(name, at).Add(new MeshRenderer(Crate.Value)).SceneObject;
}
