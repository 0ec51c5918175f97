/*
 * Checks what the host around the game promises: which links it opens, what happens to exceptions,
 * that a seed repeats a run, and that an idle frame allocates nothing. Most tests use the plain
 * headless run, where an exception leaves Step at once. StartWith changes the host settings before
 * the start, here to survive faults or to fix the seed. What the run collects, such as links and
 * log lines, serves as the evidence.
 */
namespace CrateMarch.Engine.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com?subject=Hi", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_opened(string address, bool opened)
    {
        using var run = TestRun.Start();
        Device.OpenLink(address);
        // One pair covers both sides: an opened link is recorded without a complaint, and a
        // refused one is logged and not recorded.
        Assert.Equal((opened, !opened), (run.Devices.Links.Count == 1, run.HasLogged("Not a web or mail address")));
    }

    [Fact]
    public void A_fault_ends_a_headless_run_at_once()
    {
        using var run = TestRun.Start();
        Tween.DelayedCall(null, 0, () => throw new FormatException());
        Assert.Throws<FormatException>(() => run.Step());
    }

    [Fact]
    public void In_a_window_each_fault_is_logged_once_and_the_game_goes_on()
    {
        using var run = TestRun.StartWith(host => host with { SurvivesFaults = true });
        // Returns bool only so that it can also serve as the condition of Wait.Until; it never
        // gets to return.
        static bool Fail(string where) => throw new FormatException(where);
        static async void FailLater()
        {
            await Wait.NextFrame;
            // Thrown after the await in an async void method, so no caller can catch it and it has
            // to reach the log through the host.
            Fail("task");
        }

        bool wentOn = false;
        var probe = new Node("a").Add(new Probe { OnCreated = () => Fail("hook") });
        probe.After(0, () => Fail("routine"));
        probe.After(Wait.Until(() => Fail("condition")), () => { });
        FailLater();
        probe.Node.TweenX(1, 0).OnUpdate(() => Fail("update"));
        // The second entry shows that a fault in one callback does not stop the rest of the
        // sequence.
        new Sequence(probe).Then(() => Fail("callback")).Then(() => wentOn = true);
        run.Wait(1);

        // Keeps the first line of each entry and drops the stack trace below it.
        var lines = run.Logged.Select(line => line.ToString().Split('\n')[0].TrimEnd());
        string[] places = ["hook", "routine", "condition", "task", "update", "callback"];
        // The condition and the update would fail again in each frame if they were kept, so a
        // single line for each shows that they were ended.
        Assert.Equal(places.Select(place => $"Unhandled: System.FormatException: {place}"), lines);
        Assert.True(wentOn);
        Assert.Equal((1, 0, 0), Runtime.Census);
    }

    [Fact]
    public void A_seed_repeats_a_run_through_reseeding_whatever_the_looks_draw()
    {
        static int[] Play(int seed, int cosmeticDraws)
        {
            using var run = TestRun.StartWith(host => host with { Seed = seed });
            // Draws for looks come from a source of their own, so five of them must leave both
            // returned numbers as they were.
            for (int i = 0; i < cosmeticDraws; i++) Random.Cosmetic.OnUnitSphere();
            int first = Random.Range(0, int.MaxValue);
            Random.Seed(99);
            // With a seed given to the host, even this has to repeat, and it must not depend on
            // the 99 just set: runs with seeds 7 and 8 may share no number.
            Random.ReseedFromClock();
            return [first, Random.Range(0, int.MaxValue)];
        }

        Assert.Equal(Play(7, 0), Play(7, 5));
        Assert.Empty(Play(7, 0).Intersect(Play(8, 0)));
    }

    [Fact]
    public void An_idle_step_and_its_frame_allocate_nothing()
    {
        using var run = TestRun.Start();
        new Node("camera").At(Back * 20).Add<Camera>();
        var canvas = Ui.NewCanvas();
        canvas.Button("button", []).Node.Child("label").Add(new Label("Play", new TextStyle(40))).Rect.Stretch();
        canvas.Add(new FlowLayout(1, Vector2.Zero));
        var thing = new Node("thing").Add<Probe>();
        // Stays pending throughout, since both rounds together last 240 steps, or four seconds.
        thing.After(100, () => { });
        thing.Node.Add(new Collider { Seeks = Layer.All });
        thing.Node.Add(new ParticleSystem(new() { Rate = 10, Loop = true, PlayOnActivate = true }));
        new Sequence(thing).Then(thing.Node.TweenX(1, 0.2f)).Yoyo();
        var frames = new FrameBuilder(new TestTextures());
        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 120; i++)
            {
                Runtime.Step();
                frames.Build(1);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first round, not measured, lets code be compiled and buffers grow, so the second shows
        // only what each frame costs.
        Play();
        Assert.Equal(0, Play());
    }
}
