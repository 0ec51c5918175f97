/*
 * Checks how routines, awaited tasks and delayed calls follow the game clock. The clock moves in
 * fixed steps of 1/60 second, so the tests compare frame counts rather than times. Most advance it
 * with Wait or Step, and the last feeds real frame times to Runtime.Advance.
 */
namespace CrateMarch.Engine.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// Waits round up to whole steps, with at least one: 0.31 * 60 = 18.6 becomes 19. As floats,
    /// 0.1 and 0.3 lie slightly above their decimal values and must still give 6 and 18.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.3f, 18)]
    [InlineData(0.31f, 19)]
    public void A_routine_starts_at_once_and_waits_whole_steps(float seconds, int steps)
    {
        using var run = TestRun.Start();
        List<long> frames = [];
        IEnumerator<Wait> Steps()
        {
            frames.Add(Clock.FrameCount);
            yield return Wait.Seconds(seconds);
            frames.Add(Clock.FrameCount);
        }

        var probe = new Node("a").Add<Probe>();
        probe.OnFrame = () =>
        {
            // Cleared first, so that later frames do not start the routine again.
            probe.OnFrame = null;
            probe.StartRoutine(Steps());
            // The routine must already have run to its first yield inside StartRoutine.
            Assert.Single(frames);
        };
        run.Wait(1);

        Assert.Equal([1, 1 + steps], frames);
    }

    [Fact]
    public void Routines_end_with_a_deactivation_but_outlast_a_disabled_component()
    {
        using var run = TestRun.Start();
        List<string> ran = [];
        var (hidden, disabled) = (new Node("hidden").Add<Probe>(), new Node("disabled").Add<Probe>());
        hidden.After(0.1f, () => ran.Add("hidden"));
        disabled.After(0.1f, () => ran.Add("disabled"));
        disabled.After(0.1f, () => ran.Add("stopped")).Stop();

        hidden.Node.Active = false;
        // Started while the node is inactive, this must not run even after the node is activated
        // again.
        hidden.After(0.1f, () => ran.Add("started while hidden"));
        hidden.Node.Active = true;
        disabled.Enabled = false;
        run.Wait(1);

        Assert.Equal(["disabled"], ran);
    }

    [Fact]
    public void Awaited_waits_and_tasks_go_on_inside_a_step_on_the_main_thread()
    {
        using var run = TestRun.Start();
        var elsewhere = new TaskCompletionSource();
        List<(long Frame, int Thread)> resumed = [];
        async Task Work()
        {
            await Wait.Seconds(0.5f);
            resumed.Add((Clock.FrameCount, Environment.CurrentManagedThreadId));
            await elsewhere.Task;
            resumed.Add((Clock.FrameCount, Environment.CurrentManagedThreadId));
        }

        var work = Work();
        run.Wait(1);
        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        // Joining ensures that the task is complete before the next step, so its continuation is
        // due in step 61. It must run there on the main thread, not on the thread that set the
        // result.
        thread.Join();
        run.Step();

        int main = Environment.CurrentManagedThreadId;
        Assert.Equal([(30, main), (61, main)], resumed);
        Assert.True(work.IsCompletedSuccessfully);
    }

    [Fact]
    public void While_time_stands_only_unscaled_things_go_on()
    {
        using var run = TestRun.Start();
        List<string> ran = [];
        var probe = new Node("a").Add<Probe>();
        probe.Node.Add<Body>();
        probe.After(0.1f, () => ran.Add("game"));
        probe.After(Wait.RealSeconds(0.1f), () => ran.Add("real"));
        // Even a delay of zero must not fire while scaled time stands still.
        Tween.DelayedCall(probe, 0, () => ran.Add("tween"));
        Tween.DelayedCall(probe, 0.2f, () => ran.Add("unscaled tween")).Unscaled();

        Clock.Scale = 0;
        run.Wait(1);

        Assert.Equal(["real", "unscaled tween"], ran);
        Assert.Equal((0, Vector3.Zero), (Clock.Time, probe.Position));
    }

    /// <summary>
    /// One second of frames at 144 per second still gives 60 steps, and a scale of 10 gives 600. At
    /// scale 0 steps go on, but with a Delta of 0. A stall of 5 seconds gives 6 steps instead of
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 60.0, 60, 60)]
    [InlineData(1, 1 / 144.0, 144, 60)]
    [InlineData(10, 1 / 60.0, 60, 600)]
    [InlineData(0, 1 / 60.0, 60, 60)]
    [InlineData(1, 5, 1, 6)]
    public void Real_time_buys_fixed_steps_and_a_stall_is_not_caught_up(float scale, double frameTime, int frames, int steps)
    {
        using var run = TestRun.Start();
        Clock.Scale = scale;

        for (int i = 0; i < frames; i++) Runtime.Advance(frameTime);

        Assert.Equal(steps, Clock.FrameCount);
        // A higher scale adds steps and leaves their length unchanged.
        Assert.Equal(scale == 0 ? 0 : Clock.StepLength, Clock.Delta);
    }
}
