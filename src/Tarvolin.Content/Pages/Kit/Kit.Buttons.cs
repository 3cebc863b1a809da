using Tarvolin.UISystem;

namespace Tarvolin.Content;

public static partial class Kit
{
    const float ButtonIconSize = 26;

    /// <summary>
    /// A button with a caption, named after it. A page shows one <see cref="ButtonLook.Main"/> at most, and Enter presses it.
    /// </summary>
    public static Image AddButton(
        this Widget parent, string caption, Place place, Action? onClick, ButtonLook? look = null, Sprite? icon = null)
    {
        look ??= ButtonLook.Plain;
        var face = parent.AddImage(caption, look.Plate, place).Clickable(onClick);
        face.Button.IsDefault = look.Plate == ButtonLook.Main.Plate;
        var captionStart = icon is null ? 12 : 22 + ButtonIconSize;
        if (icon is not null)
            face.AddImage("Icon", icon, Place.Left(18, 0, ButtonIconSize, ButtonIconSize), look.Lettering.Color);
        face.AddLabel("Caption", look.Lettering, Place.Fill(captionStart, 6, 12, 6), caption);
        return face;
    }

    public static Image AddRoundButton(
        this Widget parent, string name, Sprite icon, Place place, Action? onClick, AudioClip? sound = null)
    {
        var face = parent.AddImage(name, Plates.RoundButton, place).Clickable(onClick, sound);
        face.AddImage("Icon", icon, Place.Fill(place.Size.Y * 0.26f), Theme.Cream);
        return face;
    }

    public static Image AddCloseButton(this Widget parent, Place place, Action onClick) =>
        parent.AddRoundButton("Close", Icons.Close, place, onClick, Sounds.Back);

    /// <summary>A square button with its icon above its caption, for a row of destinations.</summary>
    public static Image AddTileButton(this Widget parent, string caption, Sprite icon, Place place, Action? onClick)
    {
        var face = parent.AddImage(caption, Plates.Button, place).Clickable(onClick);
        face.AddImage("Icon", icon, Place.Fill(8, 13, 8, 36), Theme.BrassLight);
        face.AddLabel("Caption", Theme.Caption.Sized(14).In(Theme.Cream).Centred, Place.BottomStrip(9, 20, 5), caption);
        return face;
    }

    /// <summary>Makes any image a button, with the hover, press and disabled looks and the click's sound.</summary>
    public static Image Clickable(this Image face, Action? onClick, AudioClip? sound = null)
    {
        var button = face.Solid().SceneObject.Add(new Button());
        button.OnClick.AddListener(() => InterfaceSound.Play(sound ?? Sounds.Click));
        if (onClick is not null)
            button.OnClick.AddListener(onClick);
        return face;
    }

    /// <summary>Tabs of equal width; the first starts chosen. Keep the result to choose one from code.</summary>
    public static Tabs AddTabs(this Widget parent, Place place, params (string Caption, Action OnChosen)[] tabs)
    {
        var strip = parent.AddImage("Tabs", Plates.Well, place).AddGroup("Row", Place.Fill(2));
        var group = strip.SceneObject.Add(new Tabs());
        foreach (var (index, (caption, onChosen)) in tabs.Index())
        {
            var face =
                strip.AddImage(caption, Plates.Row, Place.Column((float)index / tabs.Length, (index + 1f) / tabs.Length, 2));
            var mark = face.AddImage("Chosen", Plates.ChosenRow, Place.Fill());
            face.AddLabel("Caption", Theme.Heading.Sized(17).Centred, Place.Fill(4), caption);
            group.Marks.Add(mark.SceneObject);
            face.Clickable((() => group.Choose(index)) + onChosen);
        }

        group.Choose(0);
        return group;
    }

    extension(Image face)
    {
        /// <summary>The control on a button's face.</summary>
        public Button Button => face.Get<Button>() ?? throw new InvalidOperationException($"{face.SceneObject} is no button.");

        /// <summary>The label on a button's face.</summary>
        public Label Caption =>
            face.GetInChildren<Label>() ?? throw new InvalidOperationException($"{face.SceneObject} has no caption.");
    }
}
