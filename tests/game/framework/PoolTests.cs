/*
 * Checks how pools lend out and take back copies. TestPool and Spark isolate the bookkeeping,
 * while the other tests use the game's own pools. A copy is reused after it returns, the pool
 * grows when none is free, and destroyed copies drop out of the count. Effects return by
 * themselves when their time is up, and must come back without running tweens and replay exactly
 * as before.
 */
namespace CrateMarch.Tests;

public sealed class PoolTests
{
    /// <summary>
    /// The stock of 2 is what the growth test counts from: a third copy out at the same time brings
    /// the pool to 3.
    /// </summary>
    [Resource("Test")]
    private static readonly Template<PoolableObject> Spark = new("Spark", root => root.Add(new PoolableObject { poolCount = 2 }));

    [Fact]
    public void ThePoolGrowsOnlyWhenAllCopiesAreOutAndForgetsDestroyedOnes()
    {
        using var run = TestRun.Start(() => new Node("Pool").Add<TestPool>());
        var pool = TestPool.Instance;
        var first = pool.Spawn(Spark);
        pool.Despawn(first);
        // Returning a copy twice must not list it twice, or the next two spawns would both hand
        // out the same object.
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn(Spark));
        Assert.NotSame(first, pool.Spawn(Spark));
        Assert.Equal(2, pool.CopyCount);

        pool.Spawn(Spark);
        Assert.Equal(3, pool.CopyCount);

        for (int i = 0; i < 50; i++)
        {
            pool.Spawn(Spark).Destroy();
            run.Step();
        }
        // Three copies are still out, so the count cannot go below 3. If destroyed copies were
        // kept, fifty rounds would push it far above 4.
        Assert.InRange(pool.CopyCount, 3, 4);
    }

    [Fact]
    public void TheMenuPoolHandsOutWithoutAParentAndKeepsWhatComesBackUnderItself()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        var burst = MenuPool.Instance.Spawn(UICoinsAnimation.Template);
        Assert.Equal((null, true), (burst.Parent, burst.Active));

        MenuPool.Instance.Despawn(burst);
        Assert.Equal((MenuPool.Instance.Node, false), (burst.Parent, burst.Active));
    }

    [Theory]
    [InlineData("CoinPopup")]
    [InlineData("BombExplosion")]
    public void AnEffectGoesBackByItselfOnceItsTimeIsUp(string name)
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        var effect = GamePool.Instance.Spawn(name);
        // An effect carries its lifetime in one of two components, and the checks fall 0.05 s
        // either side of it.
        float life = effect.Find<GenericPoolable>()?.LifeTime ?? effect.Get<ParticleAnimationPoolable>().timeToLive;

        game.Wait(life - 0.05f);
        Assert.True(effect.Active);
        game.Wait(0.1f);
        Assert.False(effect.Active);
    }

    /// <summary>
    /// Hit numbers keep their flight to replay it, and a hard turn throws more of them than the pool holds at first; the
    /// last ones are put away while their flight still runs.
    /// </summary>
    [Fact]
    public void AnEffectWaitsInThePoolWithoutALiveTweenAndPlaysAlikeWhenTakenAgain()
    {
        using var run = TestRun.Start(() => new Node("Pool").Add<GamePool>());
        run.Step();
        // The baseline is taken after one step, so tweens that already run without any numbers are
        // not blamed on them.
        int idle = Runtime.Census.Tweens;

        var numbers = Enumerable.Range(0, 20).Select(_ => Throw()).ToList();
        run.Wait(0.5f);
        var midway = PoseOf(numbers[0]);
        Assert.NotEqual(PoseAtRest, midway);
        Assert.True(Runtime.Census.Tweens >= idle + numbers.Count);

        run.Wait(1.6f);
        Assert.All(numbers, number => Assert.False(number.Node.Active));
        // Being inactive is not enough: a tween left on a pooled number would keep the total above
        // the baseline.
        Assert.Equal(idle, Runtime.Census.Tweens);

        var again = Throw();
        // Getting the same object back matters, as the next checks compare its second flight with
        // its first.
        Assert.Same(numbers[0], again);
        Assert.Equal(PoseAtRest, PoseOf(again));
        run.Wait(0.5f);
        Assert.Equal(midway, PoseOf(again));
    }

    /// <summary>
    /// A flight starts at the origin with size 0 and full opacity.
    /// </summary>
    private static readonly (Vector3, float, float) PoseAtRest = (Vector3.Zero, 0, 1);

    private static DamageValueEffect Throw()
    {
        var number = Effects.Play("DamageValueEffect", Vector3.Zero).Get<DamageValueEffect>();
        number.Value = 80;
        number.Initialize();
        return number;
    }

    /// <summary>Where the number stands in its flight, how large it is, and how far it has faded.</summary>
    private static (Vector3 Place, float Size, float Alpha) PoseOf(DamageValueEffect number)
    {
        var text = number.Node.FindInChildren<WorldText>()!;
        return (text.Node.LocalPosition, text.Node.Scale, text.Color.A);
    }

    /// <summary>
    /// Switches copies on and off and leaves their parent alone, so the count depends on the base
    /// class only.
    /// </summary>
    private sealed class TestPool() : Pool<TestPool>("Test")
    {
        protected override void HandOut(PoolObject copy) => copy.Gob.Active = true;

        protected override void PutAway(PoolObject copy) => copy.Gob.Active = false;
    }
}
