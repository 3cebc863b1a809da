using Tarvolin.BoostersSystem;
using Tarvolin.TerrainSystem;

namespace Tarvolin.Content;

public sealed partial class Part
{
    // A full tank lasts about two parts and a refill a little over one: each part has one for certain, and often a spare.
    const float SpareFuelChance = 0.7f;
    const float RepairChance = 0.35f;
    const float AmmoChance = 0.4f;

    const float LifeAt = 70, AmmoAt = 160, FuelAt = 260, RepairAt = 370, BoosterAt = 460, SpareFuelAt = 555;

    public static readonly float[] SupplyDistances = [LifeAt, AmmoAt, FuelAt, RepairAt, BoosterAt, SpareFuelAt];

    static readonly Curve LifeChanceByMinute = Curve.Linear((0.2f, 0), (1, 0.12f), (6, 0.1f), (15, 0.04f));
    static readonly Curve BoosterChanceByMinute = Curve.Linear((0, 0.15f), (1, 0.35f), (8, 0.3f));

    /// <summary>A pickup that is always there, for a level laid out by hand.</summary>
    public Part Pickup(Template pickup, float x, float z) =>
        With(root => AddDepot(root, pickup, [root.Child("Pickup", new(x, 0, z)).Transform], chance: 1));

    /// <summary>Where pickups may float near a distance: on the safe line, and to either side where the water is open.</summary>
    public IEnumerable<Vector3> BerthsAt(float z)
    {
        const float Near = 14, Far = 26;

        var line = Land.SafeLine.Evaluate(z);
        float[] near = [line - Near, line + Near], far = [line - Far, line + Far];
        var aside = near.Concat(far.Where(x => IsClearOfProps(x, z))).Where(x => IsOpenWater(x, z));
        return aside.Prepend(line).Select(x => new Vector3(x, 0, z));
    }

    /// <summary>Moored ships and rocks keep away from the safe line, but not from the water further out.</summary>
    bool IsClearOfProps(float x, float z) =>
        Land.Placements.All(prop => MathF.Abs(prop.Position.X - x) > 24 || MathF.Abs(prop.Position.Z - z) > 80);

    bool IsOpenWater(float x, float z)
    {
        const float Wing = 12;

        return MathF.Abs(x) < Lie.Corridor - Wing && ((float[])[-45, -30, -15, 0, 15, 30, 45])
            .All(along => MathF.Max(Land.HeightAt(x - Wing, z + along), Land.HeightAt(x + Wing, z + along)) < Lie.WaterLevel - 1);
    }

    void Supply(SceneObject root, TerrainData data)
    {
        var berths = root.Child("Berths");
        Transform[] Near(float z) => [.. BerthsAt(z).Select(berth => berths.Child("Berth", berth).Transform)];

        (data.LifePrefab, data.LifeStanceSockets, data.LifeChance) = (Pickups.Life, Near(LifeAt), LifeChanceByMinute);
        (data.AmmoStanceTemplates, data.AmmoStanceSockets, data.AmmoStanceChance) = ([Pickups.Ammo], Near(AmmoAt), AmmoChance);
        (data.FuelStanceTemplates, data.FuelStanceSocket, data.FuelStanceChance) = ([Pickups.Fuel], Near(FuelAt), 1);
        (data.ArmorStanceTemplates, data.ArmorStanceSockets, data.ArmorStanceChance) =
            ([Pickups.Repair], Near(RepairAt), RepairChance);
        data.Boosters = [.. BoosterKeys.All.Select(key => new TransformParams(Pickups.Booster(key), Rank: 1))];
        (data.BoosterItemSockets, data.BoosterChance) = (Near(BoosterAt), BoosterChanceByMinute);
        AddDepot(root, Pickups.Fuel, Near(SpareFuelAt), SpareFuelChance);
    }

    /// <summary>A part offers one pickup of a kind; each further one is offered by a child that holds nothing else.</summary>
    static void AddDepot(SceneObject root, Template pickup, Transform[] sockets, float chance) =>
        root.Child("Depot").Add(new TerrainData
        {
            NextTerrainSocket = root.Transform,
            FuelStanceTemplates = [pickup],
            FuelStanceSocket = sockets,
            FuelStanceChance = chance,
        });
}
