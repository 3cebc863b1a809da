using Tarvolin.EnemyControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The description of one kind of enemy, from which both its template and its portrait are built.</summary>
/// <remarks>
/// Enemies face +z. Aircraft are described round their centre, ships from the waterline, the rest from the ground.
/// </remarks>
public sealed partial class EnemyDesign
{
    /// <summary>The child that carries every mesh, so that a clip can move the looks alone.</summary>
    public const string Body = "Body";

    static readonly Material Paintwork = new() { Gloss = 0.25f };

    /// <summary>Beyond this, over the ground, the body is drawn in its far form.</summary>
    const float FarDistance = 300;

    /// <summary>A part shorter across than this would be a speck in the far form.</summary>
    const float SmallestFarPart = 1.5f;

    const float FarFormOverlap = 2;

    // By difficulty, which rises by about 1.6 a minute. Prize money grows gently, since the raid's
    // multiplier comes on top of it; the enemy's guns never stop growing, so that every raid has an end.
    static readonly Curve Toughness = Curve.Linear((0, 1), (2, 1), (8, 1.8f), (20, 3.2f), (50, 6));
    static readonly Curve Glory = Curve.Linear((0, 1), (8, 2), (20, 3.5f), (50, 6));
    static readonly Curve Bounty = Curve.Linear((0, 1), (10, 1.4f), (30, 2));
    static readonly Curve Punch = Curve.Linear((0, 1), (2, 1), (6, 2), (20, 3.2f), (40, 7), (60, 20));
    static readonly Curve Haste = Curve.Linear((0, 1), (2, 1), (6, 1.3f), (25, 1.6f));

    readonly List<Action<SceneObject>> looks = [];
    readonly List<Action<EnemyController>> fittings = [];
    readonly Lazy<Mesh> hull;
    readonly Lazy<Mesh> farHull;

    public EnemyDesign(SaveEnemyType type, Action<Model> describe, string? name = null)
    {
        Type = type;
        Name = name ?? type.ToString();
        hull = Model.Shared(describe);
        farHull = new(() => FarForm.Of(describe, hull.Value, SmallestFarPart));
        Template = new(Name, Build);
        Looks = new(Name, AddLooks);
        Portrait = new(Looks) { From = new(-1, 0.42f, 0.85f) };
    }

    /// <summary>Its name in terrain parts and in the balance data.</summary>
    public string Name { get; }

    public SaveEnemyType Type { get; }

    public Template Template { get; }

    /// <summary>The model alone, which needs no raid round it.</summary>
    public Template Looks { get; }

    public Portrait Portrait { get; }

    /// <summary>How many the pool makes in advance.</summary>
    public int Stock { get; private set; } = 5;

    public EnemyDesign Stocked(int count)
    {
        Stock = count;
        return this;
    }

    /// <summary>A small kind is drawn this much larger far off, and shrinks to its true size as it comes alongside.</summary>
    public EnemyDesign LoomsLarger(float factor) =>
        Fitted(enemy => (enemy.NeedScale, enemy.MinScaleValue, enemy.MaxScale) = (true, 1, factor));

    /// <summary>A mesh of its own, for a clip to move or for a gun to sit on.</summary>
    public EnemyDesign WithPart(string name, Lazy<Mesh> mesh, Vector3 at, string on = Body) =>
        Shown(root => PartOf(root, on).Child(name, at).Add(new MeshRenderer(mesh.Value, Paintwork)));

    /// <summary>Anything that no other step describes.</summary>
    public EnemyDesign Fitted(Action<EnemyController> fit)
    {
        fittings.Add(fit);
        return this;
    }

    EnemyDesign Shown(Action<SceneObject> show)
    {
        looks.Add(show);
        return this;
    }

    void AddLooks(SceneObject root)
    {
        var body = root.Child(Body);
        body.Add(new MeshRenderer(hull.Value, Paintwork) { MaxDistance = FarDistance });
        // The far form's bounds are a little wider, so it comes in a little early lest neither form be drawn.
        body.Add(new MeshRenderer(farHull.Value, Paintwork) { MinDistance = FarDistance - FarFormOverlap });
        looks.ForEach(show => show(root));
    }

    void Build(SceneObject root)
    {
        root.Tag = Tags.Enemy;
        AddLooks(root);
        var enemy = root.Add(new EnemyController
        {
            EnemyName = Name,
            Model = new() { EnemyType = Type, HPMultiplier = Toughness, ScoreMultiplier = Glory, MoneyMultiplier = Bounty },
            Weapons = root.Add(new WeaponManager()),
            View = AddView(root),
            ColliderParent = root.Child("Alive"),
            ControllerByGameSpeed = true,
            HideUnderWater = true,
        });
        fittings.ForEach(fit => fit(enemy));

        // Only an enemy with a weapon description moves and grows with the difficulty.
        if (enemy.Model.WeapInfos.Length == 0)
            Describe(enemy, AINames.None, new() { FiringSocket = root.Transform });
    }

    /// <summary>The flash colours multiply the paint; any brighter, and steady fire would bleach the shape away.</summary>
    static EnemyView AddView(SceneObject root) => root.Add(new EnemyView
    {
        Rends = [.. root.AllInChildren<MeshRenderer>().Where(renderer => renderer.Material == Paintwork)],
        SmoothVFXs = true,
        HitTime = 0.16f,
        ColorHitedEasy = new(1.1f, 1.45f, 1.05f),
        ColorHitedMedium = new(1.45f, 1.25f, 0.7f),
        ColorHitedHard = new(1.6f, 0.65f, 0.5f),
    });

    static SceneObject PartOf(SceneObject root, string name) =>
        root.FindChild(name) ?? throw new ArgumentException($"{root.Name} has no part named {name}.", nameof(name));
}
