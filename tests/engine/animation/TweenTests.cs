/*
 * Checks single tweens, and sequences where they should behave alike, against worked positions at
 * chosen moments. Each test starts a run, sets tweens going on fresh nodes, lets time pass with
 * Wait and compares the nodes with where the tweens should have put them. Linear easing is set
 * where a position halfway must be easy to work out. Several tests also read
 * Runtime.Census.Tweens, which counts the tweens that are playing and leaves out paused, finished
 * and killed ones.
 */
namespace CrateMarch.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void Tweens_read_their_start_when_they_begin_and_share_a_node_by_axes()
    {
        using var run = TestRun.Start();
        var node = new Node("a");
        int completed = 0;
        node.TweenX(8, 1).OnComplete(() => completed++);
        node.TweenY(4, 0.5f).Delay(0.5f).Relative().Ease(Easing.Linear);

        run.Wait(0.25f);
        // The Y tween is still in its delay, so it starts from this 10: halfway, at 0.75 seconds,
        // it stands at 12, and it ends at 14. The X tween, already moving, must not undo the
        // change in Y.
        node.Position += Up * 10;
        run.Wait(0.5f);
        Near.Equal(new(7.5f, 12, 0), node.Position);

        run.Wait(0.25f);
        Assert.Equal((new Vector3(8, 14, 0), 1, 0), (node.Position, completed, Runtime.Census.Tweens));
    }

    [Theory]
    [InlineData(false, 3, 1.25f, 1)]
    [InlineData(false, 3, 4, 4)]
    [InlineData(true, 2, 1.25f, 3)]
    [InlineData(true, 2, 4, 0)]
    [InlineData(true, Tween.Forever, 10.25f, 1)]
    public void Loops_restart_or_come_back(bool yoyo, int times, float seconds, float x)
    {
        using var run = TestRun.Start();
        var (alone, nested) = (new Node("alone"), new Node("nested"));
        Tween[] tweens =
        [
            alone.TweenX(4, 1).Ease(Easing.Linear),
            new Sequence(nested).Then(nested.TweenX(2, 0.5f).Ease(Easing.Linear))
                .Then(nested.TweenX(4, 0.5f).Ease(Easing.Linear)),
        ];
        foreach (var tween in tweens) _ = yoyo ? tween.Yoyo(times) : tween.Loop(times);

        run.Wait(seconds);

        Near.Equal(Right * x, alone.Position);
        Near.Equal(Right * x, nested.Position);
    }

    [Fact]
    public void A_spin_goes_the_long_way_and_wobbles_end_where_they_began()
    {
        using var run = TestRun.Start();
        var node = new Node("a") { Scale = 2 }.At(Up);
        // A full turn ends at the rotation it began with, so going the short way would not move at
        // all. After 0.75 seconds the node has turned by -270 degrees, which points its right side
        // up.
        node.TweenSpin(new(0, 0, -360), 1).Ease(Easing.Linear);
        node.PunchScale(Vector3.One, 0.5f);
        node.ShakePosition(Vector3.One, 0.5f);

        run.Wait(0.1f);
        Assert.Equal(3, node.Scale, 0.01f);
        Assert.NotEqual(Up, node.Position);
        run.Wait(0.65f);

        Near.Equal(Up, node.Right);
        // Both wobbles ended at 0.5 seconds, and the comparison is exact: they must put back the
        // very values they found, not come close.
        Assert.Equal((2, Up), (node.Scale, node.Position));
    }

    [Fact]
    public void Killing_by_target_may_complete_and_spares_sequences()
    {
        using var run = TestRun.Start();
        var node = new Node("a");
        node.TweenX(1, 1);
        node.KillTweens();
        node.TweenY(2, 1).Delay(1);
        new Sequence(null).Then(node.TweenZ(3, 1));

        // Completing jumps to the end even from within the delay. The tween inside the sequence is
        // neither killed nor counted by IsTweening, and still brings Z to 3.
        node.KillTweens(complete: true);
        Assert.Equal(Up * 2, node.Position);
        Assert.False(node.IsTweening());
        run.Wait(2);
        Assert.Equal(new Vector3(0, 2, 3), node.Position);
    }

    [Fact]
    public void A_tween_can_be_completed_from_its_update_and_restarted_from_its_completion()
    {
        using var run = TestRun.Start();
        var (hasty, again) = (new Node("hasty"), new Node("again"));
        int hastyEnds = 0, againEnds = 0;
        // The tween would take 10 seconds and the test waits for one, so only the kill from its
        // own update can bring it to 5.
        hasty.TweenX(5, 10).OnUpdate(() => hasty.KillTweens(complete: true)).OnComplete(() => hastyEnds++);
        var tween = again.TweenX(5, 0.1f);
        tween.OnComplete(() =>
        {
            // Restarts after the first and second end and lets the third stand, which makes three
            // plays of 0.1 seconds.
            if (++againEnds < 3) tween.Restart();
        });

        run.Wait(1);

        Assert.Equal((5, 1), (hasty.Position.X, hastyEnds));
        Assert.Equal((5, 3), (again.Position.X, againEnds));
        Assert.Equal(0, Runtime.Census.Tweens);
    }

    [Fact]
    public void A_paused_or_finished_reusable_tween_waits_outside_the_list_and_plays_on_where_it_stood()
    {
        using var run = TestRun.Start();
        var (paused, kept) = (new Node("paused"), new Node("kept"));
        var held = paused.TweenX(4, 1).Ease(Easing.Linear);
        var replay = new Sequence(kept).At(0, kept.TweenX(2, 0.5f).Ease(Easing.Linear)).Reusable();
        run.Wait(0.5f);
        held.Pause();
        run.Wait(1);
        // Neither counts now: one is paused halfway, the other has finished and is kept for reuse.
        // Once both play again the census is 2, as the tween inside the sequence is not counted
        // apart from it.
        Assert.Equal((2, 2, 0), (paused.Position.X, kept.Position.X, Runtime.Census.Tweens));

        held.Play();
        replay.Restart();
        run.Wait(0.25f);
        Near.Equal(new Vector2(3, 1), new(paused.Position.X, kept.Position.X));
        Assert.Equal(2, Runtime.Census.Tweens);
        run.Wait(0.5f);
        Assert.Equal((4, 2, 0), (paused.Position.X, kept.Position.X, Runtime.Census.Tweens));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killing_by_target_reaches_a_tween_that_waits_outside_the_list(bool complete)
    {
        using var run = TestRun.Start();
        var (paused, kept) = (new Node("paused"), new Node("kept"));
        var held = paused.TweenX(4, 1).Ease(Easing.Linear);
        var replay = kept.TweenX(2, 0.5f).Ease(Easing.Linear).Reusable();
        run.Wait(0.5f);
        held.Pause();
        run.Wait(0.5f);

        paused.KillTweens(complete);
        kept.KillTweens(complete);
        // A killed tween must ignore both calls. If Play revived the held one, it would go from 2
        // to 4 in the case without completion; the replay ends at 2 either way, so only IsKilled
        // tells there.
        held.Play();
        replay.Restart();
        run.Wait(1);

        Assert.Equal((complete ? 4 : 2, 2), (paused.Position.X, kept.Position.X));
        Assert.True(held.IsKilled && replay.IsKilled);
        Assert.Equal(0, Runtime.Census.Tweens);
    }
}
