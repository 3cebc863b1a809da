using Tarvolin.PoolManagerModule;
using Tarvolin.TerrainSystem;

namespace Tarvolin.Content;

/// <summary>The four kinds of country, and the ways of putting land under a scene.</summary>
public static class Landscapes
{
    /// <summary>The land begins just behind the camera.</summary>
    public const float Start = -40;

    /// <summary>With this many parts, the next one is added beyond the haze.</summary>
    const int PartsInView = 4;
    const float OutOfView = -Lie.PartLength - 100;

    public static readonly Landscape Valley = new ValleyLandscape();
    public static readonly Landscape Canyon = new CanyonLandscape();
    public static readonly Landscape OpenSea = new OpenSeaLandscape();
    public static readonly Landscape Harbour = new HarbourLandscape();

    /// <summary>The endless landscape; the pool must also hold the enemies and pickups.</summary>
    public static PartMover AddStreamer(PoolManager pool)
    {
        foreach (var part in TerrainParts.All)
            pool.Register(part.Template, count: 1, canGrow: true);
        pool.Register(BestDistanceMark.Template, count: 1);

        var streamer = new SceneObject("PartMover");
        return streamer.Add(new PartMover
        {
            PartsCount = PartsInView,
            Parts = TerrainParts.Catalogue,
            AxisZPartToRemove = OutOfView,
            FirstSocket = streamer.Child("FirstSocket", new(0, 0, Start)).Transform,
            BasePart = TerrainParts.First.Template,
            TopDistanceMark = BestDistanceMark.Template,
            TerrainMask = LayerMask.Of(Layers.Water),
        });
    }

    /// <summary>A mission's level: hidden until its mover is started. End it with three parts beyond the finish.</summary>
    public static TerrainPartMoverTutorial AddLevel(params Part[] parts) => LayOut(parts, onePass: true);

    /// <summary>At least four parts that come round again and again.</summary>
    public static TerrainPartMoverTutorial AddLoop(params Part[] parts) => LayOut(parts, onePass: false);

    /// <summary>At least four lands that slide past for ever, with no raid to drive them and nothing to collide with.</summary>
    public static Backdrop AddBackdrop(float speed, params Land[] lands)
    {
        var backdrop = new SceneObject("Backdrop");
        foreach (var land in lands)
            LandView.Show(backdrop.Child(land.Name), land);
        return backdrop.Add(new Backdrop { Speed = speed });
    }

    static TerrainPartMoverTutorial LayOut(Part[] parts, bool onePass)
    {
        var level = new SceneObject("Level");
        TerrainData Lay(Part part, int index)
        {
            var instance = level.Child(part.Land.Name, new(0, 0, Start + index * Lie.PartLength));
            instance.SetActive(!onePass);
            return part.Build(instance);
        }

        return level.Add(new TerrainPartMoverTutorial
        {
            HavingParts = [.. parts.Select(Lay)],
            Endless = onePass,
            ToShowTerrains = PartsInView,
            ZDistanceToRemove = OutOfView,
        });
    }
}
