namespace CrateMarch;

/// <summary>The heads-up display: the pieces of it that others write, and which of them the player's progress shows.</summary>
public sealed partial class UIMgr : ComponentSingleton<UIMgr>
{
    /// <summary>Lies above the dialogs, and holds the flying currency.</summary>
    public required Canvas mainCanvas { get; init; }

    public required Label coinsText { get; init; }
    public required Label gemsText { get; init; }

    // Where each currency lands. A feature that gives one a place on the screen points its target there.
    public required Node coinsAnimationTarget { get; init; }
    public required Node gemsAnimationTarget { get; init; }
    public Node experienceAnimationTarget { get; set; } = null!;
    public Node epicKeysAnimationTarget { get; set; } = null!;
    public Node trophiesAnimationTarget { get; set; } = null!;
    public Node normalKeysAnimationTarget { get; set; } = null!;

    /// <summary>Hidden while the meta game is still locked.</summary>
    public List<Node> BeforeMeta_DisableObjects { get; } = [];

    /// <summary>Hidden once the meta game is unlocked.</summary>
    public List<Node> AfterMeta_DisableObjects { get; } = [];

    public void OnLevelLoaded()
    {
        RefreshExperienceButton();
        OnFreeChestStateChanged();
        foreach (var node in BeforeMeta_DisableObjects.Concat(AfterMeta_DisableObjects)) node.Active = true;
        foreach (var node in GMgr.IsBeforeMeta() ? BeforeMeta_DisableObjects : AfterMeta_DisableObjects) node.Active = false;
        RefreshSpinwheelButton();
        RefreshQuestsButton();
    }

    /// <summary>Does nothing: the menu switches the display over to the battle.</summary>
    public void OnGameStarted() { }

    protected override void Created()
    {
        base.Created();
        GMgr.GameStarted.Listen(this, OnGameStarted);
        GMgr.OnLevelLoaded.Listen(this, OnLevelLoaded);
        GMgr.AfterLevelLoad.Listen(this, CheckMetaTutorial);
        OstrelTimeManager.Instance.DailyItem_SpecialChest.OnStateChanged.Listen(this, OnFreeChestStateChanged);
        QuestManager.NewQuestsDrawn.Listen(this, RefreshQuestsButton);
    }

    protected override void FirstFrame()
    {
        OnFreeChestStateChanged();
        FollowDailySpins();
    }
}
