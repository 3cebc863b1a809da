/*
 * Checks that leaving a raid for the menu lets go of the raid's scene objects. Watch records the
 * root objects by weak reference, the test then loses and returns to the menu, and after a forced
 * collection no destroyed root may still be reachable.
 */
using System.Runtime.CompilerServices;
using Tarvolin.Engine;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class LeavingTests
{
    [Fact]
    public void A_raid_left_for_the_menu_is_collected_but_for_what_it_keeps_across_scenes()
    {
        using var game = TestGame.InRaid();
        game.Save.WithoutAds = true;
        var left = Watch(game);
        game.CrashIntoCliff();
        game.RunUntil(() => game.CanClick("Menu"));
        game.Click("Menu");
        game.RunUntil(() => game.CanClick("Hangar"));

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass collects what the finalizers held until they had run.
        GC.Collect();
        // A root that is still alive was kept across scenes on purpose; only a dead one that can
        // still be reached is a leak.
        var leaked = left.Where(held => held.Reference.TryGetTarget(out var root) && !root.IsAlive()).Select(held => held.Name);
        Assert.Empty(leaked);
    }

    /// <summary>
    /// Kept out of line so that no strong reference to a root lingers in the caller's frame and
    /// keeps it from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<(string Name, WeakReference<SceneObject> Reference)> Watch(TestGame game) =>
    [
        .. game.World.Objects.Where(thing => thing.Parent is null).Select(root => (root.Name, new WeakReference<SceneObject>(root))),
    ];
}
