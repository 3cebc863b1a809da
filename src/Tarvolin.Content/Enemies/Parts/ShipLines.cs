using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>The shape of a ship's hull: a flared bow, a deck that rises towards it, and a red strake at the waterline.</summary>
/// <param name="Length">At the deck.</param>
/// <param name="Beam">At its widest.</param>
/// <param name="Freeboard">The deck's height amidships.</param>
public sealed record ShipLines(float Length, float Beam, float Freeboard)
{
    /// <summary>From the stern (-1) to the bow (1): the share of the beam, and of the freeboard.</summary>
    static readonly (float Along, float Width, float Height)[] Stations =
    [
        (-1, 0.5f, 1), (-0.88f, 0.8f, 1), (-0.45f, 1, 1), (0.15f, 1, 1),
        (0.5f, 0.82f, 1.06f), (0.78f, 0.48f, 1.22f), (1, 0.02f, 1.45f),
    ];

    public void Hull(Model ship, Color deck)
    {
        Color[] strakes = [deck, Ivory, LightSteel, EnemyRed, Crimson, Crimson, EnemyRed, LightSteel, Ivory];
        ship.Loft([.. Stations.Select(Frame)], (_, side) => strakes[side], capped: true);
    }

    /// <summary>A collar on the water that is white at the hull and fades outwards.</summary>
    public void Foam(Model water) => water.Mirrored(() =>
    {
        var clear = Palette.Foam.WithAlpha(0);
        Vector3[] hull = [new(0, 0, -Length / 2), .. Stations.Select(station => Frame(station)[4] with { Y = 0 })];
        var inner = Array.ConvertAll(hull, point => point with { Y = 0.15f });
        var outer =
            Array.ConvertAll(inner, point => point * new Vector3(1.35f, 1, 1.14f) + Vector3.UnitX * MathF.Sign(point.X) * 1.3f);
        for (var index = 1; index < inner.Length; index++)
        {
            water.Triangle(inner[index - 1], Palette.Foam, inner[index], Palette.Foam, outer[index], clear);
            water.Triangle(inner[index - 1], Palette.Foam, outer[index], clear, outer[index - 1], clear);
        }
    });

    Vector3[] Frame((float Along, float Width, float Height) station)
    {
        var (half, deck) = (Beam / 2 * station.Width, Freeboard * station.Height);
        var rake = MathF.Max(0, station.Along - 0.5f) * Freeboard * 2;
        Vector3 Point(float width, float y) => new(half * width, y, Length / 2 * station.Along - rake * (1 - y / deck));

        Vector3[] starboard = [Point(1, deck), Point(1, deck - 0.3f), Point(0.9f, Freeboard * 0.32f), Point(0.8f, -0.6f)];
        var port = starboard.Select(point => point with { X = -point.X }).Reverse().ToArray();
        return [port[^1], .. starboard, Point(0, -Beam * 0.28f), .. port[..^1]];
    }
}
