using Tarvolin.TerrainSystem;

namespace Tarvolin.Content;

/// <summary>A land with what is met on it. One land may serve several parts, which then share its meshes.</summary>
public sealed partial class Part
{
    readonly List<Action<SceneObject>> additions = [];

    public Part(Land land)
    {
        Land = land;
        Template = new(land.Name, root => Build(root));
    }

    public Land Land { get; }
    public Template Template { get; }

    /// <summary>The difficulty from which the endless raid draws it.</summary>
    public float From { get; private set; }

    /// <summary>Its weight in that draw.</summary>
    public int Rank { get; private set; } = 10;

    /// <summary>For a mission: every post is always manned, and there are no pickups but those that are placed.</summary>
    public bool HandLaid { get; init; }

    /// <summary>Its windows and lamps are alight.</summary>
    public bool Lit { get; init; }

    /// <summary>Every part has an exit of its own, so that the catalogue can keep it from following itself.</summary>
    public string ExitType => $"{Land.Exit.Name} after {Land.Name}";

    /// <summary>Says from which difficulty the endless raid draws it, and how often.</summary>
    public Part Drawn(float from = 0, int rank = 10)
    {
        From = from;
        Rank = rank;
        return this;
    }

    /// <summary>Adds anything else under the part's root: a finish line, a target.</summary>
    public Part With(Action<SceneObject> add)
    {
        additions.Add(add);
        return this;
    }

    public TerrainData Build(SceneObject root)
    {
        LandView.Show(root, Land, Lit);
        root.Child(Land.Name).Add(new LandBody(Land));
        var data = new TerrainData
        {
            PartLength = Lie.PartLength,
            InType = Land.Entry.Name,
            OutType = ExitType,
            NextTerrainSocket = root.Child("NextTerrainSocket", new(0, 0, Lie.PartLength)).Transform,
            EnemyDatas = [.. Posts.Select(post => SlotFor(post, root))],
            EnemyCountByDifficulty = HandLaid ? Curve.Constant(Posts.Count) : Crowd,
        };
        if (!HandLaid)
            Supply(root, data);
        foreach (var add in additions)
            add(root);
        return root.Add(data);
    }
}
