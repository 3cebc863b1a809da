/*
 * Asks the physics for rays and sphere overlaps and compares the answers with distances worked out
 * by hand or, for rough ground, with the height field's own heights. Place puts a collider on a
 * new object in the world, and Overlapping gathers the result of a sphere query into a fresh list.
 * Most queries run without a world step before them, so they have to see objects as they stand at
 * that moment.
 */
namespace Tarvolin.Engine.Tests;

public class QueryTests
{
    readonly World world = new();

    /// <summary>
    /// Makers rather than colliders, so that each case puts a new one on its object.
    /// </summary>
    static readonly Dictionary<string, Func<Collider>> Shapes = new()
    {
        ["box"] = () => new BoxCollider { Size = new(6, 2, 2) },
        ["sphere"] = () => new SphereCollider { Center = new(1, 0, 0), Radius = 1 },
        ["capsule"] = () => new CapsuleCollider { From = new(-3, 0, 0), To = new(3, 0, 0), Radius = 1 },
    };

    [Theory]
    [InlineData("box", 44)]
    [InlineData("sphere", 46)]
    [InlineData("capsule", 42)]
    public void A_shape_follows_its_objects_turn_and_scale(string shape, float nearFace)
    {
        var collider = Place(Shapes[shape](), new(0, 0, 50));
        // The turn lays the shape's X axis along the ray and the scale doubles it. The box reaches
        // 3 * 2 = 6 towards the origin, so its face is at 44. The sphere's centre moves to 48 and
        // its radius grows to 2, which gives 46. The capsule reaches 6 + 2, which gives 42.
        collider.Transform.Euler = new(0, 90, 0);
        collider.Transform.LocalScale = new(2);

        Assert.True(world.Physics.Raycast(default, Vector3.UnitZ, 100, LayerMask.All, out var hit));
        Assert.Equal(nearFace, hit.Distance, 0.02f);
        Assert.False(world.Physics.Raycast(default, Vector3.UnitZ, nearFace - 0.1f, LayerMask.All, out _));
        Assert.Single(Overlapping(default, nearFace + 0.1f));
        // The nearest point of the turned box is (2, 0, 44), about 8.9 away and so just out of
        // reach of 8.
        Assert.Empty(Overlapping(new(10, 0, 40), 8));
    }

    [Fact]
    public void A_ray_lists_what_it_meets_nearest_first_and_skips_other_layers_and_what_is_off()
    {
        var far = Place(new SphereCollider(), new(0, 0, 30));
        var around = Place(new SphereCollider(), default);
        Place(new SphereCollider(), new(0, 0, -10));
        Place(new SphereCollider(), new(0, 0, 10)).SceneObject.Layer = 3;
        var gone = Place(new SphereCollider(), new(0, 0, 20));
        // The step lets the physics see the sphere while it is still on; switching it off must
        // then count without another step.
        world.Step();
        gone.SceneObject.SetActive(false);

        List<RayHit> hits = [];
        world.Physics.RaycastAll(default, Vector3.UnitZ, float.PositiveInfinity, LayerMask.Of(0), hits);

        Assert.Equal([around, far], hits.Select(hit => hit.Collider));
        // The ray starts inside this sphere, which counts as a hit at no distance.
        Assert.Equal(0, hits[0].Distance);
    }

    [Fact]
    public void A_shallow_ray_finds_the_surface_of_a_vast_flat_box()
    {
        Place(new BoxCollider { Size = new(4000, 10, 4000) }, new(0, -16.5f, 0));

        // The top of the box is at -16.5 + 5 = -11.5. The ray starts 0.5 above it and sinks 0.05
        // per unit, so it lands after about 10 of its 12 units.
        Assert.True(world.Physics.Raycast(new(30, -11, 200), new(0, -0.05f, 1), 12, LayerMask.All, out var hit));
        Assert.Equal(-11.5f, hit.Point.Y, 0.02f);
    }

    [Fact]
    public void Rays_and_spheres_agree_with_the_height_of_rough_ground()
    {
        var heights = new float[20, 30];
        for (var index = 0; index < heights.Length; index++)
            heights[index % 20, index / 20] = world.Random.Range(-4f, 4f);
        // Twenty columns 2 apart cover X from -20 to 18, and thirty rows 3 apart cover Z from 100
        // to 187 once placed. The trial points stay a unit inside these edges.
        var field = new HeightField(new(-20, 0), new(2, 3), heights);
        Place(new HeightFieldCollider { Field = field }, new(0, 0, 100));
        float Clearance(Vector3 point) => point.Y - field.HeightAt(point.X, point.Z - 100);

        for (var trial = 0; trial < 300; trial++)
        {
            var from = new Vector3(world.Random.Range(-19f, 17f), 5, world.Random.Range(101f, 186f));
            var to = new Vector3(world.Random.Range(-19f, 17f), -5, world.Random.Range(101f, 186f));

            // The ground lies within 4 of zero and the ray runs from 5 to -5, so it has to cross
            // the surface.
            Assert.True(world.Physics.Raycast(from, to - from, 200, LayerMask.All, out var hit));
            Assert.Equal(0, Clearance(hit.Point), 0.03f);
            // Nothing on the way may be under the ground, or the ray has missed a nearer crossing.
            Assert.All(Enumerable.Range(0, 50), step =>
                Assert.True(Clearance(Vector3.Lerp(from, hit.Point, step / 50f)) > -0.03f));
            Assert.Single(Overlapping(hit.Point + new Vector3(0, 0.1f, 0), 0.2f));
            // Nine units down still overlaps: the ground is solid below its surface, not a thin
            // sheet.
            Assert.Single(Overlapping(hit.Point - new Vector3(0, 9, 0), 0.2f));
            Assert.Empty(Overlapping(hit.Point + new Vector3(0, 1.5f, 0), 0.2f));
        }

        Assert.False(world.Physics.Raycast(new(-30, 0, 90), Vector3.UnitZ, 200, LayerMask.All, out _));
    }

    static Collider Place(Collider collider, Vector3 at)
    {
        var holder = new SceneObject("Solid");
        holder.Transform.Position = at;
        return holder.Add(collider);
    }

    List<Collider> Overlapping(Vector3 center, float radius)
    {
        List<Collider> found = [];
        world.Physics.OverlapSphere(center, radius, LayerMask.All, found);
        return found;
    }
}
