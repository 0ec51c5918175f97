/*
 * Rewrites the label on its own node whenever CubesOnLevelChanged is raised, and once on the first
 * frame to show the starting count.
 */
namespace CrateMarch;

/// <summary>Says how many enemies the level still has.</summary>
public sealed class EnemyCounterUI : Component
{
    public void UpdateCounter() =>
        Get<Label>().Text = GMgr.IsBossLevel() ? "BOSS" : $"Left: {EnemyCubeMgr.Instance.CubesOnLevel}";

    protected override void Created() => EnemyCubeMgr.CubesOnLevelChanged.Listen(this, UpdateCounter);

    protected override void FirstFrame() => UpdateCounter();
}
