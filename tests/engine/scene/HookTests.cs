/*
 * Checks the order in which hooks, routines, tweens, touches, signals and scene loads run, and how
 * nodes die or change parents. Probes given the trace list write their hooks into it, next to
 * entries from the tests' own callbacks, so that order can be compared as plain strings. Loads and
 * destructions are only requested at first and take effect in the next Step, so the tests look
 * both before and after it.
 */
namespace CrateMarch.Engine.Tests;

public sealed class HookTests
{
    private readonly List<string> trace = [];

    [Fact]
    public void A_step_runs_its_phases_in_order()
    {
        using var run = TestRun.Start();
        var a = new Node("a").Add(new Probe(trace));
        var b = new Node("b").Add(new Probe(trace));
        a.Node.Add(new Collider { Seeks = Layer.All });
        b.Node.Add<Collider>();
        a.After(Wait.EndOfFrame, () => trace.Add("end of frame"));
        // Started before the routine below but expected after it: the phase decides the order, not
        // the order of the calls.
        Tween.DelayedCall(a, 0, () => trace.Add("tween"));
        a.After(0, () => trace.Add("routine"));
        a.After(Wait.EndOfFrame, b.Node.Destroy);
        // Drops the creation and activation entries, which come before the step.
        trace.Clear();

        run.Step();

        Assert.Equal(
            "a first, b first, a frame, b frame, routine, tween, a touches b, b touches a, a late, b late, end of frame, "
            + "b deactivated, b destroyed",
            string.Join(", ", trace));
    }

    [Fact]
    public void A_template_is_wired_and_placed_before_its_hooks_run_and_a_hidden_part_waits()
    {
        using var run = TestRun.Start();
        var template = new Template<Probe>("root", root =>
        {
            // The expected "1 at 3" shows that the hook sees the child, which is added after this
            // probe, and the position passed to Spawn.
            var probe = root.Add(new Probe(trace) { OnCreated = () => trace.Add($"{root.Children.Count} at {root.Position.X}") });
            root.Child("part").Hidden().Add(new Probe(trace));
            return probe;
        });

        var part = template.Spawn(Right * 3).Node.Children[0];
        Assert.Equal(["root created", "1 at 3", "root activated"], trace);

        trace.Clear();
        // Creation is put off until the first activation and happens once; later changes only
        // activate and deactivate.
        part.Active = true;
        part.Active = false;
        part.Active = true;
        Assert.Equal(["part created", "part activated", "part deactivated", "part activated"], trace);
    }

    [Fact]
    public void A_load_builds_everything_before_any_hook_and_spares_only_what_is_kept()
    {
        var next = new Scene("Next", () =>
        {
            // Three roots are kept, early and late: the old scene has gone, and late exists
            // although it is built after this probe.
            new Node("early").Add(new Probe { OnCreated = () => trace.Add($"sees {Stage.Roots.Count} roots") });
            _ = new Node("late");
        });
        using var run = TestRun.Start(() => new Node("kept").KeepAcrossScenes(), next);
        var old = new Node("old").Add(new Probe(trace));
        Stage.SceneLoaded.Listen(name => trace.Add($"loaded {name}"));

        Stage.Load("Next");
        Assert.True(old.Exists());
        run.Step();

        Assert.Equal(["old deactivated", "old destroyed", "sees 3 roots", "loaded Next"], trace[^4..]);
        Assert.Equal(["kept", "early", "late"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_leaves_nothing_behind()
    {
        using var run = TestRun.Start();
        var before = Runtime.Census;
        var parent = new Node("parent");
        var child = parent.Child("child", Up).Add<Probe>();
        var rescued = parent.Child("rescued");
        // Both delays are 5 seconds, so the wait of 6 below would let them run if the destruction
        // had not ended them.
        child.After(5, () => trace.Add("routine"));
        child.Node.TweenX(1, 5).OnComplete(() => trace.Add("tween"));

        parent.Destroy();
        // A node moved out before the step ends escapes its parent's destruction, while one added
        // to the doomed parent is doomed at once.
        rescued.SetParent(null);
        Assert.True(child.Exists());
        Assert.True(parent.Child("latecomer").IsDoomed);
        run.Step();

        Assert.False(child.Exists());
        Assert.True(rescued.Exists());
        Assert.Equal(1, child.Position.Y);
        rescued.SetParent(parent);
        parent.Child("orphan");
        run.Wait(6);
        Assert.Empty(trace);
        // The count was taken before any of these nodes existed. It must match again even though
        // rescued and orphan were put under the parent after its death.
        Assert.Equal(before, Runtime.Census);
    }

    [Fact]
    public void A_signal_calls_a_snapshot_in_order_and_forgets_dead_owners()
    {
        using var run = TestRun.Start();
        var (signal, owner) = (new Signal(), new Node("owner"));
        void First() => trace.Add("first");
        void Last() => trace.Add("last");
        signal.Listen(owner, Last);
        signal.Listen(owner, () =>
        {
            // Takes effect within the running raise, so the Last registered after this listener
            // stays silent. First, added meanwhile, waits for the next raise.
            signal.Unlisten(Last);
            signal.Listen(First);
        });
        signal.Listen(owner, Last);

        signal.Raise();
        Assert.Equal(["last"], trace);

        signal.Listen(owner, Last);
        owner.Destroy();
        run.Step();
        signal.Raise();
        Assert.Equal(["last", "first"], trace);
        // Only First is left, as it was registered without an owner.
        Assert.Equal(1, signal.ListenerCount);
    }

    [Fact]
    public void Transforms_are_left_handed_and_survive_a_change_of_parent()
    {
        using var run = TestRun.Start();
        var parent = new Node("parent") { Scale = 2 }.At(Up).Turned(0, 90, 0);
        var child = parent.Child("child", Forward).Turned(20, -30, 40);
        // The local (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees about y to (2, 0, 0)
        // and raised by 1. The turn about y comes last, so the y angles simply add up: 90 - 30 =
        // 60.
        Near.Equal(new(2, 1, 0), child.Position);
        Near.Equal(new(20, 60, 40), child.Euler);

        child.SetParent(null);
        Near.Equal(new(2, 1, 0), child.LocalPosition);
        Near.Equal(new(20, 60, 40), child.LocalEuler);
        Near.Equal(new Vector3(2), child.LocalScale);

        // About z first, which takes right to up; then about x, which tips up to forward.
        Near.Equal(Forward, child.Turned(90, 0, 90).Right);
    }
}
