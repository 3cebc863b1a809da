using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>Names what the plane flew into, for the page that tells how the raid ended.</summary>
sealed partial class LandBody : IObstacle
{
    /// <summary>How far the plane's body reaches from its middle.</summary>
    const float Reach = 4;

    /// <summary>Roads, flowers and sheep are no taller than this, and a plane that touches them meets the ground.</summary>
    const float Flat = 2.5f;

    static readonly Dictionary<Prop, string> Names = Name(
        ("a castle", [Landmarks.Castle]), ("a church", [Landmarks.Church]), ("a windmill", [Landmarks.Windmill]),
        ("a lighthouse", [Landmarks.Lighthouse, Docks.Beacon]), ("a viaduct", [Landmarks.Viaduct]),
        ("a bridge", [Landmarks.Footbridge, Docks.LiftBridge, Rocks.Arch]), ("a jetty", [Landmarks.Jetty]),
        ("a sea stack", [Rocks.SeaStack]), ("a rock", [Rocks.Needle, Rocks.Hoodoo, Rocks.Tower, Rocks.Reef]),
        ("a boulder", [.. Rocks.Boulders, .. Rocks.RedBoulders]),
        ("a crane", [Docks.Crane]), ("a factory", [Docks.Factory]), ("a silo", [Docks.Silos]),
        ("an oil tank", [Docks.OilTank]), ("a warehouse", [Docks.Warehouse, .. Docks.Sheds]),
        ("an engine shed", [Docks.EngineShed]), ("a lamp post", [Docks.Lamp]),
        ("a freighter", [Vessels.Freighter]), ("a fishing boat", [Vessels.Smack]), ("a wreck", [Vessels.Wreck]),
        ("a house", [.. Houses.Cottages, .. Houses.TownHouses, .. Houses.FishingHuts]), ("a farm", [.. Houses.Farms]));

    public string? ThingAt(Vector3 point)
    {
        var local = Transform.InverseTransformPoint(point);
        var at = new Vector2(local.X, local.Z);
        Placement? nearest = null;
        var nearestDistance = float.MaxValue;
        // Surveyed afresh, as the land's own trees and houses are kept nowhere once it is built: a crash is rare enough.
        foreach (var placement in new Survey(land).Placements)
        {
            var distance = Vector2.Distance(at, new(placement.Position.X, placement.Position.Z));
            var top = placement.Position.Y + placement.Prop.Height * placement.Scale;
            if (placement.Prop.Height * placement.Scale > Flat && distance < placement.Radius + Reach && top > local.Y - Reach
                && distance < nearestDistance)
                (nearest, nearestDistance) = (placement, distance);
        }

        return nearest?.Prop is { } prop ? NameOf(prop) : null;
    }

    static string NameOf(Prop prop) =>
        Names.GetValueOrDefault(prop) ?? (prop.IsFoliage ? "a tree" : prop.Overhead is not null ? "a bridge" : "a building");

    static Dictionary<Prop, string> Name(params (string Name, Prop[] Props)[] kinds) =>
        kinds.SelectMany(kind => kind.Props.Select(prop => (prop, kind.Name))).DistinctBy(entry => entry.prop)
            .ToDictionary(entry => entry.prop, entry => entry.Name);
}
