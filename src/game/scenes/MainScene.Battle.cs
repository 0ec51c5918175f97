/*
 * Builds the battle's interface, and the managers for input, level loading and the flow of a
 * battle. BuildBattleHud needs the board's slotMgr and the interface's gameUI and uiMgr. BuildMenu
 * then reads battleHud, and BuildBattle reads the menu's parts, so the order is hud, menu, battle.
 */
namespace CrateMarch;

// The battle's interface, its levels and the manager of its flow.
public sealed partial class MainScene
{
    private BattleHud battleHud = null!;

    private void BuildBattleHud()
    {
        // The banners get a canvas of their own because they must be drawn above the clouds, which
        // the hud's canvas lies below.
        battleHud = new BattleHud(gameUI, ScreenCanvas("Banners", CanvasOrder.Banners));
        slotMgr.ComboTextUI = battleHud.Combo;
        uiMgr.RageMeterUI = battleHud.FullRage;
        uiMgr.RageSliders = battleHud.RageSliders;
        uiMgr.BonusLevelUI = battleHud.BonusBanner;
        uiMgr.BossLevelUI = battleHud.BossBanner;
        uiMgr.InGameUILevelText = battleHud.LevelText;
    }

    private void BuildBattle()
    {
        Manager<InputMgr>();
        Manager(new LevelLoader
        {
            LevelsJoined = LevelsData.LoadLevels("levels/standard.json"),
            LevelsJoinedABTest = LevelsData.LoadLevels("levels/variations.json"),
            ObstacleTemplates = BaseObstacle.Templates,
            MergeCubeTemplate = MergeCube.Template,
        });
        // The scene's fields are declared with null!, so the compiler does not warn if one is
        // passed here before its build step has run.
        Manager(new GMgr
        {
            MainCamera = mainCamera,
            GameCamera = gameCamera,
            SatisfyingFinishTransitionCamera = finishCamera,
            satLevelFinishCameraTarget = finishCameraTarget,
            slotsParent = slotsParent,
            cubeSpawner = cubeSpawner,
            UnitsMgr = unitsMgr,
            menuView = menuView,
            menuSlots = menuCamp.Slots,
            Backpack = menuCamp.Backpack,
            RotateButton = battleHud.RotateButton,
            RotateButtonTutorial = battleHud.RotateHint,
            ForcedCubeRotationTutorial = Pieces.RotationLesson,
        });
    }
}
