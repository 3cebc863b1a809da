/*
 * Builds rough balls from flat triangles. Blob starts from a unit icosahedron made once for the
 * class, splits its faces by recursion, and moves each corner in or out by a number hashed from
 * its direction. Neighbouring triangles share no stored corner, so the hash must repeat itself
 * exactly or gaps would open along their edges.
 */
namespace Tarvolin.Content;

public sealed partial class Model
{
    static readonly Vector3[][] Icosahedron = BuildIcosahedron();

    /// <summary>A lumpy ball of 20 triangles, and four times as many for each step of detail: a rock, a crown, a cloud.</summary>
    public void Blob(Vector3 centre, Vector3 radii, Color color, int seed = 0, float roughness = 0.2f, int detail = 0)
    {
        Vector3 Surface(Vector3 direction) => centre + direction * radii * (1 + roughness * Scatter(direction, seed));

        void Cover(Vector3 a, Vector3 b, Vector3 c, int splits)
        {
            if (splits == 0)
            {
                // Tested on the smooth triangle, whose outer side is where its own corner points,
                // so BuildIcosahedron may list corners either way round.
                AddFace([Surface(a), Surface(b), Surface(c)], color, reversed: Vector3.Dot(AreaVector([a, b, c]), a) < 0);
                return;
            }

            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            Cover(a, ab, ca, splits - 1);
            Cover(b, bc, ab, splits - 1);
            Cover(c, ca, bc, splits - 1);
            Cover(ab, bc, ca, splits - 1);
        }

        foreach (var face in Icosahedron)
            Cover(face[0], face[1], face[2], detail);
    }

    /// <summary>A number in -1..1 that is always the same for one point and one seed.</summary>
    static float Scatter(Vector3 point, int seed)
    {
        var hash = (uint)((int)(point.X * 997) * 73856093 ^ (int)(point.Y * 997) * 19349663 ^ (int)(point.Z * 997) * 83492791);
        hash = (hash + (uint)seed * 0x9E3779B9) * 0x85EBCA6B;
        hash = (hash ^ hash >> 15) * 0xC2B2AE35;
        // The top 16 bits run from 0 to 65535, which become -1 and 65535 / 32767.5 - 1 = 1.
        return (hash >> 16) / 32767.5f - 1;
    }

    static Vector3[][] BuildIcosahedron()
    {
        var girdle = Enumerable.Range(0, 10)
            .Select(step => Vector3.Normalize(new(float.SinPi(step / 5f), step % 2 == 0 ? 0.5f : -0.5f, float.CosPi(step / 5f))))
            .ToArray();

        List<Vector3[]> faces = [];
        for (var step = 0; step < girdle.Length; step++)
        {
            // Step 0 joins points 0, 1 and 2 into a side, then 0, 2 and the upper pole into a cap;
            // odd steps use the lower pole.
            Vector3 corner = girdle[step], neighbour = girdle[(step + 2) % girdle.Length];
            faces.Add([corner, girdle[(step + 1) % girdle.Length], neighbour]);
            faces.Add([corner, neighbour, Vector3.UnitY * MathF.Sign(corner.Y)]);
        }
        return [.. faces];
    }
}
