/*
 * Pins down the frame order of Scene: when components start and update, when timed sequences
 * resume, and what destroying or disabling stops. The helper components append to a list that the
 * test owns, and the test compares the list after a known number of Tick calls, so the order of
 * its entries is the result. Sequences yield the seconds to wait before they go on. Two further
 * tests cover the bounds of SeededRandom and the frame skipping of FixedStepLoop.
 */
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

public class SceneTests
{
    private sealed class Probe(List<string> calls, string name) : Component
    {
        public override void Start() => calls.Add($"{name}.start");
        public override void Update(float dt) => calls.Add($"{name}.update");
    }

    private sealed class Waiter(List<string> calls) : Component
    {
        public override void Start() => Scene.StartSequence(Wait());

        private IEnumerable<float> Wait()
        {
            yield return 1f;
            calls.Add("after 1 s");
        }
    }

    private sealed class Spawner(List<string> calls) : Component
    {
        /// <summary>
        /// The child is created while the frame is already running, which is the case the
        /// next-frame rule is about.
        /// </summary>
        public override void Start() => Scene.Create("child").Add(new Probe(calls, "child"));
    }

    [Fact]
    public void Components_start_on_their_first_frame_in_creation_order_then_update()
    {
        var calls = new List<string>();
        var scene = new Scene();
        scene.Create("a").Add(new Probe(calls, "a"));
        scene.Create("b").Add(new Probe(calls, "b"));

        // Both starts come before either update, so a component can rely in its first Update on
        // the others of that frame having started.
        scene.Tick(0.1f);
        scene.Tick(0.1f);

        Assert.Equal(["a.start", "b.start", "a.update", "b.update", "a.update", "b.update"], calls);
    }

    [Fact]
    public void An_entity_created_during_a_frame_starts_on_the_next_frame()
    {
        var calls = new List<string>();
        var scene = new Scene();
        scene.Create("spawner").Add(new Spawner(calls));

        scene.Tick(0.1f);
        Assert.Empty(calls);
        scene.Tick(0.1f);
        Assert.Equal(["child.start", "child.update"], calls);
    }

    [Fact]
    public void Entities_are_found_by_name_and_tag_until_destroyed_with_their_children()
    {
        var calls = new List<string>();
        var scene = new Scene();
        var parent = scene.Create("Oyuncular");
        var power = scene.Create("oyuncuTurkey", parent, tag: "power");
        power.Add(new Probe(calls, "power"));

        Assert.Same(power, scene.Find("oyuncuTurkey"));
        Assert.Same(power, scene.FindWithTag("power"));
        Assert.Same(parent, power.Parent);

        scene.Destroy(parent);
        // The probe has not had a frame yet, so this tick would start it if destroying the parent
        // left the child alive.
        scene.Tick(0.1f);

        Assert.Null(scene.Find("oyuncuTurkey"));
        Assert.Null(scene.FindWithTag("power"));
        Assert.True(power.IsDestroyed);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_timed_sequence_runs_to_its_first_wait_at_once_and_resumes_after_each_wait()
    {
        var steps = new List<string>();
        IEnumerable<float> Sequence()
        {
            steps.Add("begin");
            yield return 2f;
            steps.Add("after 2 s");
            yield return 0.1f;
            steps.Add("after 2.1 s");
        }
        var scene = new Scene();

        scene.StartSequence(Sequence());
        Assert.Equal(["begin"], steps);
        // 119 frames are about 1.983 s, just short of the wait. The next two ticks are checked
        // together because the rounded sum of 1/60 may reach 2 s on frame 120 or only on 121.
        for (int i = 0; i < 119; i++) scene.Tick(1f / 60);
        Assert.Equal(["begin"], steps);
        scene.Tick(1f / 60);
        scene.Tick(1f / 60);
        Assert.Equal(["begin", "after 2 s"], steps);
        // 0.1 s is six frames, and the seventh allows for the same rounding.
        for (int i = 0; i < 7; i++) scene.Tick(1f / 60);
        Assert.Equal(["begin", "after 2 s", "after 2.1 s"], steps);
    }

    [Fact]
    public void A_disabled_component_starts_only_once_it_is_enabled()
    {
        var calls = new List<string>();
        var scene = new Scene();
        var probe = scene.Create("brain").Add(new Probe(calls, "brain"));
        probe.Enabled = false;

        scene.Tick(0.1f);
        scene.Tick(0.1f);
        Assert.Empty(calls);

        probe.Enabled = true;
        // Switching on, off and on again before a frame must queue one start, not two.
        probe.Enabled = false;
        probe.Enabled = true;
        scene.Tick(0.1f);
        Assert.Equal(["brain.start", "brain.update"], calls);
    }

    [Fact]
    public void A_wait_begun_by_a_start_call_counts_from_that_frame_on()
    {
        var calls = new List<string>();
        var scene = new Scene();
        scene.Create("waiter").Add(new Waiter(calls));

        // The first tick runs Start and begins the wait, so its 0.25 s does not count: four ticks
        // give 0.75 s and the fifth completes 1 s. A quarter is exact in binary, so no rounding
        // blurs the count.
        for (int i = 0; i < 4; i++) scene.Tick(0.25f);
        Assert.Empty(calls);
        scene.Tick(0.25f);
        Assert.Equal(["after 1 s"], calls);
    }

    [Fact]
    public void Random_integers_exclude_the_upper_bound_and_floats_stay_within_both()
    {
        var rng = new SeededRandom(42);
        var ints = Enumerable.Range(0, 3000).Select(_ => rng.Range(0, 3)).ToHashSet();
        var floats = Enumerable.Range(0, 3000).Select(_ => rng.Range(0.4f, 0.6f)).ToList();

        Assert.Equal([0, 1, 2], ints.Order());
        Assert.All(floats, f => Assert.InRange(f, 0.4f, 0.6f));
        Assert.Equal(new SeededRandom(5).Range(0, 1000), new SeededRandom(5).Range(0, 1000));
    }

    [Fact]
    public void A_fixed_step_loop_skips_to_the_frame_in_which_a_wait_runs_out_and_keeps_every_frame_of_an_update_it_cannot_read()
    {
        var calls = new List<string>();
        var waiting = new Scene();
        waiting.Create("w").Add(new Waiter(calls));
        var loop = new FixedStepLoop(waiting, 1f / 60);
        while (calls.Count == 0) loop.Advance();
        long skipping = loop.Frames;

        calls.Clear();
        var ticked = new Scene();
        ticked.Create("w").Add(new Waiter(calls));
        long frames = 0;
        // The same wait ticked frame by frame gives the reference. Both the frame count and the
        // clock must match it exactly, so skipped frames have to add up to the same time as ticked
        // ones.
        while (calls.Count == 0) { ticked.Tick(1f / 60); frames++; }

        Assert.Equal(frames, skipping);
        Assert.Equal(ticked.Time, waiting.Time);

        var probed = new Scene();
        probed.Create("p").Add(new Probe(calls, "p"));
        // This frame gets the start out of the way, so only the probe's own Update can keep the
        // idle count at 0.
        probed.Tick(0.1f);
        Assert.Equal(0, probed.IdleFrames(0.1f, 100));
    }

    [Fact]
    public void A_component_gets_its_updates_whether_added_as_its_own_type_or_as_a_base_type()
    {
        var calls = new List<string>();
        var scene = new Scene();
        scene.Create("own").Add(new Probe(calls, "own"));
        // The type argument is Component here, so the scene has to find the Update override from
        // the object's real type.
        scene.Create("base").Add<Component>(new Probe(calls, "base"));

        scene.Tick(0.1f);

        Assert.Equal(["own.start", "base.start", "own.update", "base.update"], calls);
    }
}
