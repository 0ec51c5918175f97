namespace CrateMarch;

// Enemies, bosses, units and perks.
public sealed partial class MainScene
{
    private UnitsMgr unitsMgr = null!;

    private void BuildCombat()
    {
        Manager(new EnemyCubeMgr(EnemyTable.Load()) { BossShadow = BossEffects.Shadow() });
        Manager(new BossMgr(BossTable.Load()));
        unitsMgr = Manager<UnitsMgr>();
        Manager<NewFeaturePreviewRender>();
        PerkMgr.Template.Spawn(managers);
    }
}
