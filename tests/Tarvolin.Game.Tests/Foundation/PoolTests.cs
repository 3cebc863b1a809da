/*
 * Takes instances from the Pool and gives them back, and checks which one comes next, when it
 * times out and what the traffic costs. Each test registers its templates first, since a template
 * that isn't registered yields null. The base class supplies Run, which lets time pass.
 */
namespace Tarvolin.Game.Tests;

public class PoolTests : FiringRange
{
    static readonly Template Crate = new("Crate", root => root.Add(new ActiveObject { DespawnAfter = 2 }));

    [Fact]
    public void The_instance_that_has_been_free_longest_comes_first_and_comes_back_only_once()
    {
        // Nothing is registered yet, so there is nothing to hand out.
        Assert.Null(Pool.Spawn(Crate));
        Pool.Register(Crate, 3);
        var (a, b) = (Pool.Spawn(Crate), Pool.Spawn("Crate"));

        Pool.Despawn(a);
        // If the second call put the crate in the queue again, the last Spawn below would return
        // it instead of null.
        Pool.Despawn(a);

        // The third crate has been free since registration and so comes before the one just
        // returned.
        Assert.DoesNotContain(Pool.Spawn(id: 0), new[] { a, b, null });
        Assert.Same(a, Pool.Spawn(Crate));
        Assert.Null(Pool.Spawn(Crate));
    }

    [Fact]
    public void An_instance_made_on_demand_times_out_on_the_game_clock_like_any_other()
    {
        Pool.Register(Crate, 0, canGrow: true);
        var crate = Pool.Spawn(Crate)!.SceneObject;

        // Five seconds with the clock at zero must not count towards the crate's 2 seconds: it is
        // still there at 1.9 and gone at 2.1.
        Clock.SetScale(0);
        Run(seconds: 5);
        Clock.SetScale(1);
        Run(seconds: 1.9f);
        Assert.True(crate.ActiveSelf);

        Run(seconds: 0.2f);
        Assert.False(crate.ActiveSelf);
    }

    [Fact]
    public void Taking_everything_back_cancels_a_delayed_despawn()
    {
        Pool.Register(Crate, 1);
        Pool.Despawn(Pool.Spawn(Crate), despawnDelay: 0.5f);

        Pool.DespawnAll();
        // The pool holds one crate, so this is the one with the pending despawn. A timer left
        // running would take it away after 0.5 s, within the second that follows.
        var again = Pool.Spawn(Crate);
        Run(seconds: 1);

        Assert.True(again?.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_instance_destroyed_with_its_last_parent_is_replaced()
    {
        Pool.Register(Crate, 1);
        var parent = new SceneObject("Parent");
        // The free crate still hangs under the parent and is destroyed along with it, so the pool
        // has to notice the dead instance and make another.
        Pool.Despawn(Pool.Spawn(Crate, default, Quaternion.Identity, parent.Transform));

        parent.DestroyNow();

        Assert.True(Pool.Spawn(Crate).IsAlive());
    }

    [Fact]
    public void An_object_explodes_and_goes_back_when_its_hit_points_are_gone()
    {
        var blast = Pool.Register(Crate.With("Blast", _ => { }), 1);
        var crates = Pool.Register(Crate, 1);
        var crate = Pool.Spawn(Crate)!.Get<ActiveObject>()!;
        crate.destroyFXs = [blast.Template];
        var shot = new WeaponSystem.Mine { data = new() { BulletDamage = 4 } };

        // The hits land while Assert.Equal walks the lazy sequence, so the pool counts can only be
        // read afterwards. Two hits of 4 leave the crate standing and the third finishes it.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => crate.OnHit(shot, canKill: false)));
        Assert.Equal((0, 1), (crates.InUse, blast.InUse));
    }

    [Fact]
    public void Spawning_and_despawning_allocate_nothing()
    {
        Pool.Register(Content.Effects.ExplosionLarge, 2);
        // Past the runtime's count of calls before it recompiles a method, which may allocate on the caller's thread.
        Cycle(times: 40);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Cycle(times: 50);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        void Cycle(int times)
        {
            for (var i = 0; i < times; i++)
            {
                var blast = Pool.Spawn(Content.Effects.ExplosionLarge, Vector3.One, Quaternion.Identity);
                World.Step();
                Pool.Despawn(blast);
            }
        }
    }
}
