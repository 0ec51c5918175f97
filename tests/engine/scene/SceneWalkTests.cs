/*
 * Walks a tree of 20 branches with 100 leaves each, and checks both what is found and how much
 * memory the walk allocates.
 */
namespace CrateMarch.Engine.Tests;

public sealed class SceneWalkTests
{
    /// <summary>The pools alone hold thousands of copies, and tools walk the scene between the steps that they measure.</summary>
    [Fact]
    public void A_walk_over_the_scene_finds_every_component_without_costing_memory_for_each_node()
    {
        using var run = TestRun.Start();
        var root = new Node("root");
        for (int branch = 0; branch < 20; branch++)
        {
            var parent = new Node($"branch {branch}", root);
            for (int leaf = 0; leaf < 100; leaf++) new Node($"leaf {leaf}", parent).Add<Probe>();
        }
        var part = new Node("part", root).Add<Collider>();
        Assert.Equal([part], Stage.FindAll<Collider>());

        long before = GC.GetAllocatedBytesForCurrentThread();
        int found = 0;
        // Counted in place, since collecting the results in a list would add the list's own memory
        // to the measurement.
        foreach (var _ in root.FindAllInChildren<Probe>()) found++;
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(2000, found);
        // Two bytes for each leaf are less than any object takes, so one allocation per leaf
        // fails, while a small one per branch still fits.
        Assert.InRange(spent, 0, 2 * 2000);
    }
}
