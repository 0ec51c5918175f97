namespace CrateMarch.Workbench;

/// <summary>
/// Opens each kind of dialog again and again, and loads levels of every kind twice. The first time of each may compile code
/// and rasterise art; after that, no step may take long enough to be seen as a stutter.
/// </summary>
internal static class DialogsAndLoads
{
    private const double StepBudget = 8;
    private const int LaterTimes = 4;

    /// <summary>From the level counter at which the game starts, 12, up to 20.</summary>
    private const int LoadedLevels = 8;

    /// <summary>Each opened as the game opens it. Every step until the dialog has closed again is measured.</summary>
    private static readonly (string Kind, Action Open)[] Dialogs =
    [
        (nameof(SettingsDialog), GameSettings.OpenSettingsDialog),
        (nameof(IAPStoreDialog), () => UIMgr.Instance.OnShopButtonClicked()),
        (nameof(InfoDialog), () => ShopManager.Instance.InfoClicked(StoreEntryType.EpicChest)),
        (nameof(UnlockBundleInfoDialog), () => DialogMgr.Show<UnlockBundleInfoDialog>(showImmediately: true)),
        (nameof(IAPBundleOfferDialog), () => Show<IAPBundleOfferDialog>(offer => offer.Initialize(null, darkShadow: true))),
        (nameof(HowManyChestsDialog), () => Show<HowManyChestsDialog>(ask => ask.Initialize(false, 3, () => { }, () => { }))),
        (nameof(OpenChestDialog), () => RewardManager.OpenChests(ChestType.NORMAL_CHEST, 1)),
        (nameof(MyCubesDialog), () => DialogMgr.Show<MyCubesDialog>()),
        (nameof(LeagueDialog), () => LeagueDialog.Open()),
        (nameof(ChooseNicknameDialog), () => DialogMgr.Show<ChooseNicknameDialog>().Initialize()),
        (nameof(SelectBadgeDialog), () => DialogMgr.Show<SelectBadgeDialog>().Initialize()),
        (nameof(MissionDialog), () => MissionDialog.Open()),
        (nameof(SpinWheelDialog), () => UIMgr.Instance.SpinwheelButtonClicked()),
        (nameof(DailyRewardsDialog), () => DialogMgr.Show<DailyRewardsDialog>()),
        (nameof(PlayerExpRewardsDialog), () => DialogMgr.Show<PlayerExpRewardsDialog>().Initialize()),
        (nameof(OfflineEarningsDialog), () => DialogMgr.Show<OfflineEarningsDialog>().Initialize(250)),
        (nameof(NewFeatureDialog), () => Show<NewFeatureDialog>(news => news.Initialize(GameFeatureType.STONE))),
        (nameof(BonusLevelTutorialDialog), () => DialogMgr.Show<BonusLevelTutorialDialog>()),
        (nameof(MessageDialog), () => DialogMgr.Show<MessageDialog>().Initialize("Restart", "Start again?", null, null)),
        (nameof(LevelCompletedDialog), () => Show<LevelCompletedDialog>(end => end.Initialize(true, 120, 20))),
    ];

    public static void Measure(Budgets budgets)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithCoins(5000).WithGems(500));
        var worst = (Step: 0.0, Kind: "");
        foreach (var (kind, open) in Dialogs)
        {
            var (first, later) = (new Samples(), new Samples());
            OpenAndClose(game, first, open);
            for (int time = 0; time < LaterTimes; time++) OpenAndClose(game, later, open);
            Console.WriteLine($"  {kind,-36} {first.Worst,9:F3} ms the first time, {later.Worst,7:F3} ms after");
            if (later.Worst > worst.Step) worst = (later.Worst, kind);
        }
        budgets.Check($"dialogs: worst step ({worst.Kind})", worst.Step, StepBudget, "ms");

        // Up through a boss level, a bonus level and three places, and back down through the same levels, the last one first.
        var (firstLoads, laterLoads) = (new Samples(), new Samples());
        for (int time = 0; time < LoadedLevels; time++) Load(game, firstLoads, () => DeveloperActions.StepLevel(up: true));
        Load(game, laterLoads, GMgr.Instance.LoadLevel);
        for (int time = 1; time < LoadedLevels; time++) Load(game, laterLoads, () => DeveloperActions.StepLevel(up: false));
        Console.WriteLine($"  {"level loads",-36} {firstLoads.Worst,9:F3} ms the first time, {laterLoads.Worst,7:F3} ms after");
        budgets.Check("level loads: worst step", laterLoads.Worst, StepBudget, "ms");
    }

    private static void OpenAndClose(TestGame game, Samples steps, Action open)
    {
        StepThrough(game, steps, open, () => DialogMgr.Instance.AreThereActiveDialogs);
        StepThrough(game, steps, () => Stage.FindAll<BaseDialog>().ToList().ForEach(dialog => dialog.Hide()),
            () => !DialogMgr.Instance.AreThereActiveDialogs);
    }

    private static void Load(TestGame game, Samples steps, Action load) => StepThrough(game, steps, load, () => game.IsReady);

    /// <summary>Does the work inside the next step, as a press would, and measures a second of steps or more, until done.</summary>
    private static void StepThrough(TestGame game, Samples steps, Action work, Func<bool> done)
    {
        SynchronizationContext.Current!.Post(_ => work(), null);
        for (int taken = 0; taken < Clock.StepsPerSecond || !done(); taken++)
        {
            if (taken > 30 * Clock.StepsPerSecond) throw new TimeoutException("A dialog or a level never came to rest");
            steps.Measure(() => game.Step());
        }
    }

    private static void Show<T>(Action<T> initialise) where T : BaseDialog
    {
        var dialog = DialogMgr.CreateAndWait<T>();
        initialise(dialog);
        dialog.Show();
    }
}
