/*
 * Frame walks one table of keys and runs the action of each key pressed in that frame. Short
 * actions stand in the table as lambdas, and longer ones are the private methods below. They act
 * directly on storage, dialogs and the scene's managers, without checking first that those exist.
 */
namespace CrateMarch;

/// <summary>The developers' single keys. They are live in every mode, except while a nickname is being asked for.</summary>
public sealed class KeyboardShortcuts : Component
{
    /// <summary>
    /// The lambdas look up each Instance when the key is pressed, not when the table is built, so
    /// they reach the singletons of the current scene. A new row needs a key of its own, since rows
    /// that share one would all run.
    /// </summary>
    private static readonly (Key Key, Action Act)[] Table =
    [
        (Key.J, () => PerkMgr.Instance.RocketPerk.SendRocketsManually(6)),
        (Key.T, DeveloperActions.ToggleTimeScale),
        (Key.A, () => DialogMgr.Show<PlayerExpRewardsDialog>().Initialize()),
        (Key.N, DeveloperActions.GrantExperience),
        (Key.B, () => UIMgr.Instance.SpinwheelButtonClicked()),
        (Key.C, () => LeagueDialog.Open()),
        (Key.Z, () => Storage.CurrencyTrophies.Value -= 200),
        (Key.X, AddTrophies),
        (Key.O, DrawNewQuests),
        (Key.E, () => MissionDialog.Open()),
        (Key.W, () => ScreenTextAnimation.Animate("lalala hahaha lalal")),
        (Key.M, OfferBundle),
        (Key.G, () => Loading.Instance.Show()),
        (Key.H, () => Loading.Instance.Hide()),
        (Key.R, () => UIMgr.Instance.AddMoney(300)),
        (Key.Digit1, () => ShowLaser(yaw: 0)),
        (Key.Digit2, () => ShowLaser(yaw: -90)),
        (Key.Digit3, DamageEveryEnemy),
        (Key.Digit4, () => DialogMgr.Show<IAPStoreDialog>().Initialize()),
        (Key.Y, () => ScreenTextAnimation.Animate(DeveloperActions.StepLevel(up: true))),
        (Key.U, () => ScreenTextAnimation.Animate(DeveloperActions.StepLevel(up: false))),
    ];

    protected override void Frame()
    {
        // A player may well start typing before pressing the field.
        if (DialogMgr.Instance.CurrentDialog is ChooseNicknameDialog { IsActive: true }) return;
        // The walk does not stop at the first match: keys pressed in the same frame all act, in
        // the table's order.
        foreach (var (key, act) in Table)
        {
            if (Input.KeyPressed(key)) act();
        }
    }

    private static void AddTrophies()
    {
        Storage.CurrencyTrophies.Value += 5000;
        Log.Info($"{Storage.CubesDestroyed.Value}");
    }

    private static void DrawNewQuests()
    {
        OstrelTimeManager.Instance.DailyItem_RefreshQuests.Consume(1);
        QuestManager.Instance.GenerateNewQuests();
        Log.Error("Generating new quests by uimgr");
    }

    private static void OfferBundle()
    {
        // The dialog is created without being shown, so that Initialize can fill it before Show
        // brings it up.
        var dialog = DialogMgr.CreateAndWait<IAPBundleOfferDialog>();
        dialog.Initialize(onHide: null, darkShadow: true);
        dialog.Show();
    }

    private static void ShowLaser(float yaw)
    {
        // With no slot to pick from, the key does nothing.
        if (SlotMgr.Instance.Slots.GetRandomValue() is not { } slot) return;
        // The last argument is a rotation about the vertical axis: -90 for the second key gives
        // the angles (0, -90, 0).
        GamePool.Instance.Spawn(LaserAnimation.Template.Name, slot.Position + Up, Up * yaw);
    }

    private static void DamageEveryEnemy()
    {
        foreach (var slot in SlotMgr.Instance.Slots)
        {
            // Slots without an enemy cube are passed over.
            slot.OccupyingEnemyCube?.DamageWithAnimation(0.15f, DamageSource.Abstract, showTextEffect: true);
        }
    }
}
