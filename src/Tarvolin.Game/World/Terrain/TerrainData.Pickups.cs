/*
 * Places pickups on a terrain part after its enemies, in the order fuel, armour, ammo, extra life,
 * booster. The first three share one draw with a fixed chance, while extra lives and boosters read
 * their chance from a curve over minutes played. Objects come from the pool and take a socket's
 * position and rotation. Extra lives also depend on a counter held by the part mover, which spaces
 * them out across parts.
 */
using Tarvolin.PoolManagerModule;

namespace Tarvolin.TerrainSystem;

public sealed partial class TerrainData
{
    public Template?[] FuelStanceTemplates = [];
    public Transform?[] FuelStanceSocket = [];
    public float FuelStanceChance = 0.3f;

    public Template?[] ArmorStanceTemplates = [];
    public Transform?[] ArmorStanceSockets = [];
    public float ArmorStanceChance = 0.1f;

    public Template[] AmmoStanceTemplates = [];
    public Transform[] AmmoStanceSockets = [];
    public float AmmoStanceChance = 0.05f;

    public Template? LifePrefab;
    public Transform?[] LifeStanceSockets = [];

    /// <summary>By minutes played.</summary>
    public Curve LifeChance = Curve.Constant(0);

    public TransformParams[] Boosters = [];
    public Transform?[] BoosterItemSockets = [];

    /// <summary>By minutes played.</summary>
    public Curve BoosterChance = Curve.Constant(0);

    static float MinutesPlayed => (GameManager.Instance?.GetPassedTime() ?? 0) / 60;

    /// <summary>
    /// True with at least one secondary weapon or an additional weapon; a missing game manager,
    /// player or weapon manager matches neither pattern and gives false.
    /// </summary>
    static bool PlayerNeedsAmmo =>
        GameManager.Instance?.Player?.WeaponManager is { SecondaryWeapons.Count: > 0 } or { AdditionalWeapon: not null };

    void GenerateFuelStance()
    {
        var gap = Offer(FuelStanceTemplates, FuelStanceSocket, FuelStanceChance);
        if (gap == Gap.Template)
            Log.Write($"On SectioN:{PartName} fuel stance prefab is null!", LogColors.Red, 12);
        else if (gap == Gap.Socket)
            Log.Write($"On Section :{PartName} fuel stance socket is null!", LogColors.Red, 12);
    }

    void GenerateArmorStance()
    {
        var gap = Offer(ArmorStanceTemplates, ArmorStanceSockets, ArmorStanceChance);
        if (gap == Gap.Template)
            Log.Write($"Prefab is null in section:{PartName}. Fix it!", LogColors.Red, 12);
        else if (gap == Gap.Socket)
            Log.Write($"Socket is null in section:{PartName}. Fix it!", LogColors.Red, 12);
    }

    void GenerateAmmoStance()
    {
        if (!PlayerNeedsAmmo)
            return;

        Log.Write("Trying to generate ammo boxes", LogColors.Grey, 12);
        Offer(AmmoStanceTemplates, AmmoStanceSockets, AmmoStanceChance);
    }

    void GenerateLife()
    {
        var streamer = PartMover.Instance;
        // The part mover lowers the counter by one for each part it appends, so from 5, with parts
        // coming one at a time, the fifth part after this one may try again. Without a part mover
        // the comparison with null is false, and lives are not spaced.
        if (LifePrefab is null || LifeStanceSockets.Length == 0 || streamer?.SectionsForLife > 0)
            return;
        if (!World.Random.Chance(LifeChance.Evaluate(MinutesPlayed)))
            return;

        var index = World.Random.Range(0, LifeStanceSockets.Length);
        if (LifeStanceSockets[index] is not { } socket)
        {
            Log.Write($"There is no life stance socket at index:{index}", LogColors.Red, 12);
            return;
        }

        if (SpawnAt(LifePrefab, socket) is null)
            Log.Write($"There is no life spawned at pool manager by prefab:{LifePrefab.Name}", LogColors.Red, 12);
        if (streamer is null)
            return;

        // Reached even when the pool returned nothing, so the wait starts with the attempt; a
        // missing socket returns earlier and leaves the counter alone.
        streamer.SectionsForLife = streamer.LifeGenerationDelay;
        Log.Write("Reseting PartMover.Instance.SectionsForLife to delay value!", LogColors.Blue, 18);
    }

    void GenerateBoosters()
    {
        if (Boosters.Length == 0 || BoosterItemSockets.Length == 0)
            return;

        Log.Write("GENERATION BOOSTERS!", LogColors.Blue, 12);
        var luck = World.Random.Value;
        // A curve value of 0.3 lets a luck of 0.2 through and stops one of 0.5.
        if (BoosterChance.Evaluate(MinutesPlayed) < luck)
            return;

        Log.Write($"passed tiem:{GameManager.Instance?.GetPassedDistance() / 60} and can generate:{luck}");
        if (DrawBooster() is not { } booster)
            return;

        if (World.Random.Pick(BoosterItemSockets) is not { } socket)
            Log.Write("Some problem of selection object to spawn!", LogColors.Red, 12);
        else if (SpawnAt(booster, socket) is null)
            Log.Write($"There is no spawned object of prefab:{booster.Name}", LogColors.Red, 12);
    }

    /// <summary>
    /// Walks the running sum of ranks until it passes the draw: with ranks 1 and 3, a draw of 0.5
    /// takes the first booster and 2.5 the second. The strict comparison keeps a rank of 0 from
    /// being picked, and when all ranks are 0 the result is null.
    /// </summary>
    Template? DrawBooster()
    {
        var sum = Boosters.Sum(booster => booster.Rank);
        var (draw, total) = (World.Random.Range(0, sum), 0f);
        Log.Trace($"Randomed:{draw} and sum:{sum}", LogColors.Yellow, 12);
        foreach (var (booster, rank) in Boosters)
        {
            if (draw < (total += rank))
            {
                Log.Trace($"We select:{booster.Name}", LogColors.Yellow, 12);
                return booster;
            }
        }
        return null;
    }

    /// <summary>With luck, puts one of the templates on one of the sockets.</summary>
    Gap Offer(Template?[] templates, Transform?[] sockets, float chance)
    {
        // Empty arrays are ruled out first, so the picks below have something to choose from. Bad
        // luck also returns None, so callers log only a null entry that was really drawn.
        if (templates.Length == 0 || sockets.Length == 0 || !World.Random.Chance(chance))
            return Gap.None;
        if (World.Random.Pick(templates) is not { } template)
            return Gap.Template;
        if (World.Random.Pick(sockets) is not { } socket)
            return Gap.Socket;

        SpawnAt(template, socket);
        return Gap.None;
    }

    static Transform? SpawnAt(Template template, Transform socket) =>
        PoolManager.Instance?.Spawn(template, socket.Position, socket.Rotation);

    /// <summary>What a draw found missing in the part's set-up.</summary>
    enum Gap
    {
        None,
        Template,
        Socket,
    }
}
