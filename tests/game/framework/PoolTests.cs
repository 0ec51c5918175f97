namespace CrateMarch.Tests;

public sealed class PoolTests
{
    [Resource("Test")]
    private static readonly Template<PoolableObject> Spark = new("Spark", root => root.Add(new PoolableObject { poolCount = 2 }));

    [Fact]
    public void ThePoolGrowsOnlyWhenAllCopiesAreOutAndForgetsDestroyedOnes()
    {
        using var run = TestRun.Start(() => new Node("Pool").Add<TestPool>());
        var pool = TestPool.Instance;
        var first = pool.Spawn(Spark);
        pool.Despawn(first);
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
        float life = effect.Find<GenericPoolable>()?.LifeTime ?? effect.Get<ParticleAnimationPoolable>().timeToLive;

        game.Wait(life - 0.05f);
        Assert.True(effect.Active);
        game.Wait(0.1f);
        Assert.False(effect.Active);
    }

    private sealed class TestPool() : Pool<TestPool>("Test")
    {
        protected override void HandOut(PoolObject copy) => copy.Gob.Active = true;

        protected override void PutAway(PoolObject copy) => copy.Gob.Active = false;
    }
}
