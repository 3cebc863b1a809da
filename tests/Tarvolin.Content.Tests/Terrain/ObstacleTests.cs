/*
 * Checks that a built part names what stands at a point: the castle put at 45, 300, a tall tree
 * that the survey placed, and nothing for a point high in the open.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content.Tests;

public class ObstacleTests
{
    [Fact]
    public void A_crash_is_told_by_what_stands_where_the_plane_met_the_land()
    {
        _ = new World();
        var land = new Land("Crash site", Landscapes.Valley).Island(45, 300, 60, 80).Put(Landmarks.Castle, 45, 300);
        var root = new SceneObject("Part");
        new Part(land).Build(root);
        var body = root.GetInChildren<IObstacle>(includeInactive: true)!;
        var tree = new Survey(land).Placements.First(placement => placement.Prop.IsFoliage && placement.Prop.Height > 6);

        var castle = new Vector3(45, land.HeightAt(45, 300) + 8, 300);
        // One unit below the scaled top: a tree 8 high at scale 1.5 is probed 11 above its
        // position.
        var treetop = tree.Position + Vector3.UnitY * (tree.Prop.Height * tree.Scale - 1);
        var overTheRiver = new Vector3(0, 30, 150);
        Assert.Equal(("a castle", "a tree", null), (body.ThingAt(castle), body.ThingAt(treetop), body.ThingAt(overTheRiver)));
    }
}
