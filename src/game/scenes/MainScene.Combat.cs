namespace CrateMarch;

// Enemies, bosses, units and perks.
public sealed partial class MainScene
{
    private UnitsMgr unitsMgr = null!;

    private void BuildCombat()
    {
        Manager(new EnemyCubeMgr(EnemyTable.Load()) { BossShadow = BossEffects.Shadow() });
        unitsMgr = Manager<UnitsMgr>();
        Manager<NewFeaturePreviewRender>();
        PerkMgr.Template.Spawn(managers);
    }

    /// <summary>
    /// After the flow manager, so that at the end of a turn the obstacles have their round before a dead boss wins the level:
    /// the other way round the turn in which the boss dies would count no round, and shift every later level's obstacles.
    /// </summary>
    private void BuildBosses() => Manager(new BossMgr(BossTable.Load()));
}
