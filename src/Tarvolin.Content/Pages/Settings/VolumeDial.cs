/*
 * Builds one dial under a parent widget and redraws it when told to. The constructor lays out the
 * face, arc, figure, needle and name plate. Bind passes presses and releases of the face to the
 * caller, and Show sets the arc and the figure. Show does not turn the needle: whoever reads
 * Needle does that.
 */
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>A round instrument whose needle, lit arc and figure show a volume.</summary>
sealed class VolumeDial
{
    const float PlateHeight = 36;

    /// <summary>Two of them still stand apart on the narrowest screen.</summary>
    const float LargestFace = 250;
    const int Notches = 20;

    static readonly Sprite Arc = Plates.Ring(Theme.Amber, 5);

    readonly PointerTrigger grip;
    readonly Image arc;
    readonly Label figure;

    public VolumeDial(Widget dials, string name, Place place)
    {
        // Takes the height that the plate and a gap of 4 leave: a parent 240 high gives a face of
        // 200.
        var size = Math.Min(dials.Size.Y - PlateHeight - 4, LargestFace);
        var mount = dials.AddGroup($"{name}Mount", place);
        var face = mount.AddImage(name, Icons.DialFace, Place.Centre(0, PlateHeight / 2 + 2, size, size)).Solid();
        grip = face.SceneObject.Add(new PointerTrigger());
        arc = face.AddImage("Arc", Arc, Place.Fill(size * 0.215f)).Filled(ImageFill.Clockwise);
        (arc.FillStart, arc.FillSweep) = (-OptionsUI.DialSweep / 2, OptionsUI.DialSweep);
        figure = face.AddLabel("Figure", Theme.Figure.Sized(size * 0.11f).Centred,
            Place.Bottom(0, size * 0.13f, size * 0.3f, size * 0.15f));

        // The needle's zero is the foot of the scale.
        Needle = face.AddGroup("Zero", Place.Fill()).Turned(OptionsUI.DialSweep / 2)
            .AddImage("Needle", Icons.Needle, Place.Fill()).Transform;
        mount.AddImage("Plate", Plates.BrassPlate, Place.Bottom(0, 0, 150, PlateHeight))
            .AddLabel("Name", Theme.InkHeading.Centred, Place.Fill(2), name);
    }

    public Transform Needle { get; }

    public void Bind(Action onDown, Action onUp)
    {
        grip.Down.AddListener(onDown);
        grip.Up.AddListener(onUp);
    }

    public void Show(float volume)
    {
        // The arc still holds the last volume, so this must run before it is overwritten. Going
        // from 0.52 to 0.56 passes from notch 10 to 11 and ticks; without a press it is silent.
        if (grip.IsPressed && (int)(volume * Notches) != (int)(arc.FillAmount * Notches))
            InterfaceSound.Play(Sounds.Tick);
        arc.FillAmount = volume;
        figure.SetNumber((int)MathF.Round(volume * 100));
    }
}
