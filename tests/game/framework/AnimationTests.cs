/*
 * Steps a bare TestRun through scaling, movement, material, particle and reward animations and
 * compares the values at chosen moments. The runs advance in fixed steps, so a wait ends at a
 * known point of an animation and many results can be compared exactly. The tests also cover what
 * happens when an animation is replaced, stopped or disabled halfway.
 */
namespace CrateMarch.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void A_scaler_waits_out_its_delay_and_only_the_last_request_calls_back()
    {
        using var run = TestRun.Start();
        var scaler = new Node("Cube").Add<ObjectScaler>();
        List<string> ended = [];

        // The delay of 0.49 s ends on the step at 0.5 s, so the scale is still 1 there. Half a
        // second later it is halfway from 1 to 3, which is 2.
        scaler.ScaleTo(new Vector3(3), Easing.Linear, 1, delay: 0.49f, () => ended.Add("replaced"));
        run.Wait(0.5f);
        Assert.Equal(1, scaler.Node.Scale);
        run.Wait(0.5f);
        Assert.Equal(2, scaler.Node.Scale, 1e-3f);

        // Replaces the running request, whose callback must then never come. With no duration the
        // new scale and its callback are due on the next step.
        scaler.ScaleTo(new Vector3(5), Easing.Linear, 0, onComplete: () => ended.Add("instant"));
        run.Step();
        scaler.ScaleTo(Vector3.Zero, Easing.Linear, 1, onComplete: () => ended.Add("stopped"));
        // Stopping keeps the scale reached so far and drops the callback, so 5 remains and
        // "stopped" is not heard.
        scaler.StopScaling();
        run.Wait(2);
        Assert.Equal(5, scaler.Node.Scale);
        Assert.Equal(["instant"], ended);
    }

    [Fact]
    public void A_punch_ignores_further_hits_comes_back_and_allocates_nothing()
    {
        using var run = TestRun.Start();
        var scaler = new Node("Cube").Add<ObjectScaler>();
        // A punch peaks at 1.15 on its fifth step and is over after ten. If the later hits
        // restarted it, the peak would not be reached here.
        for (int i = 0; i < 5; i++)
        {
            scaler.Punch();
            run.Step();
        }
        Assert.Equal(1.15f, scaler.Node.Scale);
        run.Step(5);
        Assert.Equal((1, false), (scaler.Node.Scale, scaler.IsScaling));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The earlier punch has already done any first-time work, so this one, from start to end,
        // must allocate nothing.
        scaler.Punch();
        run.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void An_arc_bends_towards_its_control_point_and_ends_on_its_target()
    {
        using var run = TestRun.Start();
        var orb = new Node("Orb").Add<ObjectMover>();

        // The curve is held at 0.5, where the arc is half the control point plus a quarter of the
        // target: (0, 2) + (2, 0) = (2, 2). Once the time is up the orb must be put on the target,
        // although this curve never gets to 1.
        orb.StartRoutine(TransformCurve.Curve(orb.Node, Up * 4, Right * 8, 0.5f, new Curve(_ => 0.5f)));
        Near.Equal(new(2, 2, 0), orb.Position);
        run.Wait(0.6f);
        Assert.Equal(Right * 8, orb.Position);
    }

    [Fact]
    public void Material_loops_leave_shared_textures_alone_and_come_round_in_a_second()
    {
        using var run = TestRun.Start();
        var shared = new Material { Color = new Color(1, 0, 0) };
        var belt = new Node("Belt").Add(new MeshRenderer(Solids.Box(Vector3.One), shared));
        belt.Node.Add(new TextureMover { _textureSpeed = new(3, 0) });
        belt.Node.Add(new MaterialRainbowShifter { Mat = shared });

        // Twenty steps are a third of the one-second round, which takes red to green. Forty more
        // bring it back to red.
        run.Step(20);
        Assert.Equal(Color.Hex(0x00FF00).Packed, shared.Color.Packed);
        run.Step(40);

        Assert.Equal((Color.Hex(0xFF0000).Packed, Vector2.Zero), (shared.Color.Packed, shared.TextureOffset));
        // The belt scrolls its own material by 3 in that second, while the shared one keeps an
        // offset of zero.
        Near.Equal(new Vector2(3, 0), belt.Material.TextureOffset);
    }

    [Fact]
    public void Canvas_particles_are_capped_turn_clockwise_and_run_while_time_stands()
    {
        using var run = TestRun.Start();
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        canvas.AddParticles("Effect", new() { Burst = 100, MaxParticles = 100, Size = 20, Rotation = 90, Sheet = new(4, 2) });
        Clock.Scale = 0;

        run.Step(33);

        var quads = TestTextures.DrawQuads();
        // A burst and a maximum of 100 still draw only 30 quads, and they appear although the
        // clock's scale is 0.
        Assert.Equal(30, quads.Length);
        // A quad of size 20 has its first corner at (-10, -10) from the middle, and a clockwise
        // quarter turn takes it to (-10, 10).
        Near.Equal(Screen.Size / 2 + new Vector2(-10, 10), quads[0][0].Position.XY());
        // A sheet of 4 by 2 has cells 0.25 wide and 0.5 high, which is the span between these two
        // opposite corners.
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(0.25f, 1)), (quads[0][0].UV, quads[0][2].UV));
        // Without settings the particle system turns itself off.
        Assert.False(canvas.Child("Empty").Add<OstrelUIParticleSystem>().Enabled);
    }

    [Fact]
    public void Reward_icons_tick_as_they_arrive_and_are_reused_after_an_interruption()
    {
        using var run = TestRun.Start();
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        var animator = canvas.Child("Animator").Add(new OldGenericRewardAnimator
        {
            references = new()
            {
                BaseItem = new("Icon", node => node.Add(new ImageAnimationItem(node.Add(new Image())))),
                BaseText = new("Amount", node => node.Add(new TextAnimatedItem(node.Add(new Label("", new TextStyle(10)))))),
                DefaultLayer = canvas,
                DefaultOrigin = canvas,
                DefaultDestination = canvas.Child("Counter", Up * 500),
            },
        });
        List<float> ticks = [];
        int finished = 0;
        // The second run starts at 0.5 s, so that much is taken off to get tick times relative to
        // its start.
        void Animate() => animator.AnimateCurrency(
            50, 4, null, null, new Vector2(80),
            tickCallback: () => ticks.Add(Clock.Time - 0.5f), finalCallback: () => finished++);

        Animate();
        run.Wait(0.5f);
        // Counted while the first run's items exist. The same count at the end proves that the
        // second run reused them.
        int nodes = Stage.NodeCount;
        // Disabling breaks off the first run, whose final callback must not come, hence a single
        // finish at the end.
        animator.Enabled = false;
        animator.Enabled = true;
        Animate();
        run.Wait(0.6f);
        Assert.Equal(("+ 50", 4), (run.TextOf("Amount"), run.Shown("Icon").Count()));
        run.Wait(1);

        // The gaps between arrivals shrink from 0.08 to 0.075 to 0.07 s. Each tick may be off by
        // less than one step.
        Assert.Equal([1, 1.08f, 1.155f, 1.225f], ticks, (expected, actual) => MathF.Abs(actual - expected) < Clock.StepLength);
        Assert.Equal((1, nodes, false), (finished, Stage.NodeCount, run.IsShown("Icon")));
    }
}
