/*
 * Checks the meshes that Model builds, by measuring them instead of comparing vertices.
 * TrianglesOf turns a mesh into one corner and one area vector per triangle; the tests sum these
 * into volumes and surfaces.
 */
namespace Tarvolin.Content.Tests;

public class ModelTests
{
    static readonly Color Paint = Palette.Steel;
    /// <summary>
    /// An L of area 2 × 1 + 1 × 1 = 3, listed counter-clockwise; extruded by 2 it gives the volume
    /// 6 expected below.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    static readonly Dictionary<string, (Action<Model> Describe, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(new(5, 1, 2), new(1, 2, 3), Paint), 6),
        ["pyramid"] = (model => model.Box(default, new(3, 2, 3), Paint, taper: 0), 6),
        ["roof"] = (model => model.Roof(new(1, 4, 1), new(2, 1, 3), Paint), 3),
        ["beam downwards"] = (model => model.Beam(new(1, 3, 0), new(1, 0, 0), 1, 2, Paint), 6),
        ["lathe backwards"] = (model => model.Lathe(Axis.Z, 4, Paint, (1, 3), (1, 0)), 6),
        ["concave plan"] = (model => model.Extrude(Axis.Y, 0, 2, Paint, Ell), 6),
        ["concave, clockwise"] = (model => model.Extrude(Axis.X, 2, 0, Paint, [.. Enumerable.Reverse(Ell)]), 6),
        ["mirrored"] = (model => model.Mirrored(() => model.Box(new(4, 0, 0), Vector3.One, Paint)), 2),
        ["mirrored stamp"] = (model => model.Pair(side => side.Box(new(4, 0, 0), Vector3.One, Paint)), 2),
        ["ring"] = (model => model.Torus(Axis.X, 2, MathF.Sqrt(0.5f), Paint, sides: 4, tubeSides: 4), 8),
        ["blob"] = (model => model.Blob(new(9, 9, 9), Vector3.One, Paint, roughness: 0), 2.54f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_however_it_is_described(string name)
    {
        var triangles = TrianglesOf(Model.Of(Solids[name].Describe));

        // For a closed surface, a third of the summed products of corner and area vector is the
        // enclosed volume. Triangles wound inwards count with the opposite sign, so a box of 1 × 2
        // × 3 turned inside out would give -6.
        Assert.Equal(Solids[name].Volume, triangles.Sum(it => Vector3.Dot(it.Corner.Position, it.Area)) / 3, 0.01f);
        Assert.All(triangles, it => Assert.True(Vector3.Dot(it.Corner.Normal, Vector3.Normalize(it.Area)) > 0.99f));
    }

    [Fact]
    public void A_stencil_colours_just_its_outline_and_leaves_no_hole()
    {
        var slab = Model.Of(model => model.Box(default, new(10, 1, 10), Paint));
        using (slab.At(-3, 0, 1, yaw: 30))
            slab.Stencil(Axis.Y, 0, 1, Color.White, Ell);

        Assert.Equal(3, TrianglesOf(slab.Only(color => color == Color.White)).Sum(it => it.Area.Length()), 0.001f);
        // The slab's whole surface is 2 × 100 + 4 × 10 = 240: a hole would lower the sum, and
        // paint laid over the old face would raise it.
        Assert.Equal(240, TrianglesOf(slab).Sum(it => it.Area.Length()), 0.001f);
    }

    static List<(Vertex Corner, Vector3 Area)> TrianglesOf(Model model)
    {
        var mesh = model.ToMesh();
        // Half the cross product of two edges is as long as the triangle's area and points the way
        // its winding faces.
        return
        [
            .. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
                .Select(it => (it[0], Vector3.Cross(it[1].Position - it[0].Position, it[2].Position - it[0].Position) / 2)),
        ];
    }
}
