/*
 * Checks that two views of one land draw the same mesh, that the mesh can be collected once both
 * views are switched off, and that switching one on brings a mesh back. The test itself holds the
 * mesh only through the weak reference that Watch hands out.
 */
using System.Runtime.CompilerServices;

namespace Tarvolin.Content.Tests;

public class LandViewTests
{
    [Fact]
    public void Views_of_a_land_share_its_meshes_which_go_once_no_view_is_switched_on_and_come_back_when_one_is()
    {
        _ = new World();
        var land = new Land("Shown twice", Landscapes.Valley).Island(0, 300, 40, 80);
        var (first, second) = (View(land), View(land));
        var gone = Watch(first, second);

        first.SetActive(false);
        second.SetActive(false);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.TryGetTarget(out _), "The meshes outlived every view.");
        first.SetActive(true);
        Assert.NotNull(GroundOf(first));
    }

    static SceneObject View(Land land)
    {
        var owner = new SceneObject(land.Name);
        LandView.Show(owner, land);
        return owner;
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the mesh lingers in the test's own frame,
    /// where it could keep the mesh alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Mesh> Watch(SceneObject first, SceneObject second)
    {
        var ground = GroundOf(first);
        Assert.Same(ground, GroundOf(second));
        return new(ground!);
    }

    static Mesh? GroundOf(SceneObject view) => view.Get<MeshRenderer>()!.Mesh;
}
