/*
 * Checks when the entries of a sequence play, and what becomes of them when it is killed,
 * completed, rewound, restarted or loses its owner. Each test starts a run, builds a sequence on a
 * bare node and moves time on with Wait or Step. Callbacks from Note add words to the trace, which
 * is empty at the start of each case because xUnit makes a new instance for it.
 */
namespace CrateMarch.Engine.Tests;

public sealed class SequenceTests
{
    private readonly List<string> trace = [];

    [Theory]
    [InlineData("nothing", "a b c done", 2)]
    [InlineData("kill", "a b", 1)]
    [InlineData("complete", "a b done", 2)]
    [InlineData("complete with callbacks", "a b c done", 2)]
    [InlineData("rewind", "a b", 0)]
    [InlineData("restart", "a b a b c done", 2)]
    public void A_callback_may_do_anything_to_its_own_sequence(string deed, string expected, float x)
    {
        using var run = TestRun.Start();
        var node = new Node("a");
        var sequence = new Sequence(node).OnComplete(Note("done"));
        void Interfere()
        {
            // Only the first pass interferes: the trace holds two words then, but four on the pass
            // after a restart, which would otherwise restart without end.
            if (trace.Count > 2) return;
            if (deed == "kill") sequence.Kill();
            if (deed.StartsWith("complete")) sequence.Complete(withCallbacks: deed != "complete");
            if (deed == "rewind") sequence.Rewind();
            if (deed == "restart") sequence.Restart();
        }

        // Both moves are relative, so a restart must not add to the distance already covered: its
        // second pass ends at 2, not 3.
        sequence.Then(Note("a")).Then(node.TweenX(1, 0.1f).Relative()).Then(Note("b")).Then(Interfere)
            .Then(node.TweenX(1, 0.1f).Relative()).Then(Note("c"));
        run.Wait(1);

        Assert.Equal((expected, x), (string.Join(' ', trace), node.Position.X));
    }

    [Fact]
    public void Entries_play_by_their_offsets_at_the_speed_of_the_sequence()
    {
        using var run = TestRun.Start();
        var node = new Node("a");
        // X runs from 0 to 1 and Y from 0 to 2, so the wait lasts from 2 to 3, where "end" is due.
        // At speed 10 that is 0.3 seconds, the eighteenth step at sixty a second.
        new Sequence(node).Then(node.TweenX(1, 1)).With(node.TweenY(1, 2)).ThenWait(1).Then(Note("end")).At(0.5f, Note("early"))
            .AtSpeed(10);

        run.Step(17);
        Assert.Equal(["early"], trace);
        Assert.Equal(new Vector3(1, 1, 0), node.Position);
        run.Step();
        Assert.Equal(["early", "end"], trace);
    }

    [Fact]
    public void A_restarted_sequence_waits_out_its_delays_again()
    {
        using var run = TestRun.Start();
        var node = new Node("a");
        var sequence = new Sequence(node).At(0, Note("start")).At(0, node.TweenX(1, 0.1f).Delay(0.5f)).Delay(0.5f).Reusable();
        run.Wait(2);

        sequence.Restart();
        Assert.Equal(0, node.Position.X);
        run.Wait(0.4f);
        Assert.Single(trace);

        // Now 0.4 seconds into the restart; at 0.8 "start" has come again, but the tween waits
        // until 1.0 and must leave the 7 alone.
        node.Position = Right * 7;
        run.Wait(0.4f);
        Assert.Equal((2, 7), (trace.Count, node.Position.X));
        run.Wait(1);
        Assert.Equal(1, node.Position.X);
    }

    [Fact]
    public void A_sequence_dies_with_its_owner_but_not_with_a_target()
    {
        using var run = TestRun.Start();
        var node = new Node("a");
        new Sequence(node).ThenWait(1).Then(Note("owned"));
        // With no owner this sequence outlives the node: its tween ends without calling "moved",
        // and the next entry still plays.
        new Sequence(null).Then(node.TweenX(1, 1).OnComplete(Note("moved"))).Then(Note("free"));

        node.Destroy();
        run.Wait(2);

        Assert.Equal(["free"], trace);
    }

    private Action Note(string word) => () => trace.Add(word);
}
