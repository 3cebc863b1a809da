/*
 * Follows objects and behaviours from creation to destruction, through switching, scene loads and
 * failing callbacks. Witness writes each callback it gets into the list shared with the test, so
 * the tests compare the order and the number of calls. LastWord runs an action while its object is
 * being disabled, the moment at which a callback can disturb a teardown.
 */
namespace Tarvolin.Engine.Tests;

public class LifeCycleTests
{
    readonly World world = new();
    readonly List<string> calls = [];

    [Fact]
    public void A_new_tree_is_created_then_enabled_then_stepped_in_the_stated_order()
    {
        new Template("Pair", root =>
        {
            root.Add(new Witness(calls, "late"));
            root.Child("Child").Add(new Witness(calls, "early", order: -1));
            // Building the template's tree must not wake it: callbacks start only once the whole
            // tree stands, so none can find it half built.
            Assert.Empty(calls);
        }).Instantiate();
        world.Step();

        string[] steps = ["create", "enable", "first", "physics", "frame", "late frame"];
        // Each step goes through both witnesses before the next begins. "early" is added second
        // but leads, as its order is -1 against 0.
        Assert.Equal(steps.SelectMany(step => new[] { $"early {step}", $"late {step}" }), calls);
    }

    [Fact]
    public void Switching_a_parent_off_and_on_again_never_doubles_a_step()
    {
        var parent = new SceneObject("Parent");
        parent.Child("Child").Add(new Witness(calls, "it"));
        // Each round leaves and rejoins the step lists before a frame. A leftover entry would make
        // more than three frame calls, and a forgotten first frame would repeat "first".
        for (var frame = 0; frame < 3; frame++)
        {
            parent.SetActive(false);
            parent.SetActive(true);
            world.Step();
        }

        Assert.Single(calls, "it first");
        Assert.Equal(3, calls.Count(call => call == "it frame"));
    }

    [Fact]
    public void A_destroyed_tree_lasts_to_the_end_of_the_frame_and_then_reads_as_absent()
    {
        var parent = new SceneObject("Parent");
        var witness = parent.Child("Child").Add(new Witness(calls, "it"));
        parent.Destroy();
        Assert.True(witness.IsAlive());

        world.Step();

        // The last three calls show that the tree still ran its whole frame before it was disabled
        // and destroyed.
        Assert.Equal(["it late frame", "it disable", "it destroy"], calls[^3..]);
        // The variables still hold their objects, so IsAlive has to tell that these are gone.
        Assert.False(witness.IsAlive() || witness.Transform.IsAlive() || parent.IsAlive());
        Assert.Null(world.Find<Witness>(includeInactive: true));
    }

    [Fact]
    public void A_scene_load_spares_only_what_is_kept()
    {
        world.Scenes.Add(new Scene("Next", () => _ = new SceneObject("Newcomer")));
        // Only the part is marked, yet its parent "Core" is spared with it.
        new SceneObject("Core").Child("Part").KeepAcrossScenes();
        _ = new SceneObject("Old");

        var load = world.Scenes.LoadAsync("Next");
        Assert.False(load.IsDone);
        world.Step();

        Assert.True(load.IsDone);
        Assert.Equal(["Core", "Part", "Newcomer"], world.Objects.Select(survivor => survivor.Name));
    }

    [Fact]
    public void A_failing_behaviour_is_reported_once_and_the_others_go_on()
    {
        var errors = new List<string>();
        world.Journal.Written += (_, line) => errors.Add(line);
        new SceneObject("Broken").Add(new Broken());
        new SceneObject("Sound").Add(new Witness(calls, "it"));

        world.Step();
        world.Step();

        // Broken throws in OnFrame, and two steps have passed, but there is one line. It names the
        // behaviour and the callback.
        Assert.Contains($"{nameof(Broken)}.OnFrame", Assert.Single(errors));
        Assert.Equal(2, calls.Count(call => call == "it frame"));
    }

    [Fact]
    public void What_a_leaving_scene_drops_on_its_way_out_does_not_reach_the_next()
    {
        world.Scenes.Add(new Scene("Next", () => { }));
        var ship = new SceneObject("Ship");
        var wake = ship.Child("Wake");
        // Disabling the ship makes the wake a root of its own in the middle of the unloading, when
        // a list of roots taken earlier would not have it.
        ship.Add(new LastWord(() => wake.Transform.SetParent(null)));

        world.Scenes.Load("Next");

        Assert.Empty(world.Objects);
    }

    [Fact]
    public void A_last_callback_cannot_revive_an_object_that_is_being_destroyed()
    {
        var doomed = new SceneObject("Doomed");
        // The call comes from inside OnDisable, during DestroyNow. A revival would show as a
        // second "it enable".
        doomed.Add(new LastWord(() => doomed.SetActive(true)));
        doomed.Add(new Witness(calls, "it"));

        doomed.DestroyNow();

        Assert.False(doomed.ActiveInHierarchy);
        Assert.Equal(["it create", "it enable", "it disable", "it destroy"], calls);
    }

    sealed class LastWord(Action say) : Behaviour
    {
        protected override void OnDisable() => say();
    }

    sealed class Broken : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// The list belongs to the test, so several witnesses write into one sequence and the name
    /// tells them apart.
    /// </summary>
    sealed class Witness(List<string> calls, string name, int order = 0) : Behaviour
    {
        public override int Order => order;

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnPhysicsStep() => calls.Add($"{name} physics");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnLateFrame() => calls.Add($"{name} late frame");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
