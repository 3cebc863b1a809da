using Tarvolin.PlayerControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

public abstract partial class PlaneDesign
{
    /// <summary>Degrees a second: any faster and the blur would seem to turn backwards.</summary>
    const float PropellerSpeed = 1500;

    static readonly Material Paintwork = new() { Gloss = 0.35f };
    static readonly Material SeeThrough = new(Shading.Translucent);
    static readonly Material Ghostly = new(Shading.Rim) { Color = Color.Hex(0xC9B8FF) };
    static readonly Material Faint = new(Shading.Translucent) { Color = Color.White.WithAlpha(0.3f) };

    readonly Lazy<Mesh> skin, glazing, blur;

    /// <summary>The plane as it flies in a raid or in the menu, with its weapon rack and its view.</summary>
    public Template Template { get; }

    /// <summary>The plane's looks alone, for pictures and for squadron mates.</summary>
    public Template Looks { get; }

    /// <summary>The plane in flight, seen from ahead, on a clear ground.</summary>
    public Sprite Photo { get; }

    /// <summary>The plane as the tutorial lends it.</summary>
    public Template Trainer => new(Name, root => Equip(root, new PlayerViewTutorial()));

    /// <summary>Builds its meshes now, rather than when it is first shown; it may be called from any thread.</summary>
    public void Build() => _ = (skin.Value, glazing.Value, blur.Value);

    (MeshRenderer Skin, MeshRenderer Glazing, MeshRenderer[] Blurs) AddLooks(SceneObject root) =>
    (
        root.Child("Airframe").Add(new MeshRenderer(skin.Value, Paintwork)),
        root.Child("Glazing").Add(new MeshRenderer(glazing.Value, SeeThrough)),
        Array.ConvertAll(Propellers, screw => root.Child("Propeller", screw.Hub).Add(new MeshRenderer(blur.Value, SeeThrough)))
    );

    void Equip(SceneObject root) => Equip(root, new PlayerView());

    void Equip(SceneObject root, PlayerView view)
    {
        var looks = AddLooks(root);
        MeshRenderer[] renderers = [looks.Skin, looks.Glazing, .. looks.Blurs];
        looks.Skin.Tint = World.Current.Stage.Atmosphere.Limelight;
        view.Rots = Array.ConvertAll(looks.Blurs, disc => disc.Transform);
        view.RotsSpeed = PropellerSpeed;
        view.EngineSound = EngineSound;
        view.HitBulletClips = [Sounds.HitPlayer];
        view.Rend = looks.Skin;
        view.Rends = renderers;
        view.UsualMaterials = Array.ConvertAll(renderers, renderer => renderer.Material);
        view.InivzableMaterials = Array.ConvertAll(renderers, renderer => renderer == looks.Skin ? Ghostly : Faint);
        root.Add(view);
        root.Add(new WeaponManager
        {
            PrimaryWeaponsSockets = [.. Muzzles.SelectMany(muzzle => SocketPair(root, "Gun", muzzle))],
            SecondaryWeaponsSockets = [.. SocketPair(root, "Rail", RailMount)],
            AdditionalWeaponSocket = root.Child("BombSocket", BombMount).Transform,
            FireTogetherSecondary = false,
            PlaySoundPerGroup = true,
        });
    }

    static Transform[] SocketPair(SceneObject root, string name, Vector3 right) =>
    [
        root.Child($"Left{name}Socket", right with { X = -right.X }).Transform,
        root.Child($"Right{name}Socket", right).Transform,
    ];
}
