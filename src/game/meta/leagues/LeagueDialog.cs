namespace CrateMarch;

/// <summary>The league tab: the player among the bots of the current class, and a look at the highest one.</summary>
public sealed partial class LeagueDialog : BaseDialog
{
    public const int LeagueEntriesCount = 49;

    /// <summary>From this place on the player's row starts out of sight, and is repeated under the list.</summary>
    private const int FirstPreviewedPosition = 9;

    private readonly LeagueBots bots = new();

    public List<LeagueEntry> myLeagueEntries => myLeaguePage.Entries;
    public List<LeagueEntry> highLeagueEntries => highLeaguePage.Entries;

    private IEnumerable<LeagueEntry> PlayerRows =>
        myLeagueEntries.Concat(highLeagueEntries).Where(row => row.isPlayerEntry).Append(playerPreviewLeagueEntry);

    public static LeagueDialog Open()
    {
        var dialog = DialogMgr.Show<LeagueDialog>();
        dialog.Initialize();
        return dialog;
    }

    public void Initialize()
    {
        Storage.CurrentLeagueIndex.Value = ClassIndex;
        bots.CalculateRankings();
        GenerateLeagueEntries(GetCurrentClass(), generateNew: false);
        GenerateHighLeagueEntries(GetHighestClass());
        MyLeagueButtonClicked();
    }

    public void MyLeagueButtonClicked() => TurnTo(myLeaguePage, GetCurrentClass());

    public void HighestLeagueButtonClicked() => TurnTo(highLeaguePage, GetHighestClass());

    public void RefreshLeagueHeader(LeagueClass leagueClass) => LeagueHeader.LoadHeader(leagueClass);

    /// <summary>The player takes the place of the first bot who is not ahead, or else follows them all.</summary>
    public void GenerateLeagueEntries(LeagueClass leagueClass, bool generateNew)
    {
        var rivals = bots.OfMyLeague(leagueClass, generateNew);
        int place = rivals.TakeWhile(bot => bot.trophies > Storage.CurrencyTrophies.Value).Count();
        Fill(myLeaguePage, rivals, place);
        if (place == rivals.Count) GeneratePlayerEntry(place, playerPreviewEnabled: true, highLeague: false);
    }

    /// <summary>Only a player of that class who is ahead of a bot appears on this page.</summary>
    public void GenerateHighLeagueEntries(LeagueClass leagueClass)
    {
        var rivals = bots.OfHighLeague(leagueClass);
        int place = rivals.TakeWhile(bot => !IsInHighestClass || bot.trophies >= Storage.CurrencyTrophies.Value).Count();
        Fill(highLeaguePage, rivals, place);
    }

    public void GeneratePlayerEntry(int index, bool playerPreviewEnabled, bool highLeague)
    {
        if (IsPromotionAvailable) OfferPromotion();
        ShowPlayer((highLeague ? highLeaguePage : myLeaguePage).AddRow(this));
        if (highLeague) return;

        ShowPlayer(playerPreviewLeagueEntry);
        ShowPreview(playerPreviewEnabled && index + 1 >= FirstPreviewedPosition);

        void ShowPlayer(LeagueEntry row) => row.Initialize(
            index + 1, Storage.CurrencyTrophies.Value, isPlayerEntry: true,
            Storage.PlayerNickname.Value, Storage.PlayerFlagId.Value, increase: 0);
    }

    public void OnNicknameChanged()
    {
        foreach (var row in PlayerRows) row.ChangeName(Storage.PlayerNickname.Value);
    }

    public void OnFlagChanged()
    {
        foreach (var row in PlayerRows) row.ChangeFlag(Storage.PlayerFlagId.Value);
    }

    public override bool ShowDialogBackground() => false;

    protected override DialogAnimationType GetAnimationType() => DialogAnimationType.FADE;

    protected override float AnimationInTime() => 0.1f;

    protected override float AnimationOutTime() => 0.1f;

    /// <summary>
    /// The tab bar is the way out of its own page. One that a shortcut has opened needs a button of its own, also over the
    /// league's tab, where the bar lies below it.
    /// </summary>
    protected override void FirstFrame() => closeButton.Node.Active = !BottomPanel.Instance.IsPage(this);

    /// <summary>The rows wait in the pool for the next opening, unless the scene and its pool are going too.</summary>
    protected override void Destroyed()
    {
        if (!MenuPool.Instance.Exists()) return;
        myLeaguePage.Clear();
        highLeaguePage.Clear();
    }

    private void Fill(LeaguePage page, IReadOnlyList<LeaguePlayerFileEntry> rivals, int playerPlace)
    {
        page.Clear();
        bool highLeague = page == highLeaguePage;
        foreach (var (i, bot) in rivals.Index())
        {
            if (i == playerPlace) GeneratePlayerEntry(i, playerPreviewEnabled: !highLeague, highLeague);
            else page.AddRow(this).Initialize(i + 1, bot.trophies, false, bot.nickname, bot.flagIndex, bot.trophiesIncrease);
        }
    }

    private void TurnTo(LeaguePage page, LeagueClass leagueClass)
    {
        myLeaguePage.Select(page == myLeaguePage);
        highLeaguePage.Select(page == highLeaguePage);
        RefreshLeagueHeader(leagueClass);
        selectedPageIndicator.KillTweens();
        selectedPageIndicator.TweenLocalX(page.Button.Node.LocalPosition.X, 0.5f);
    }
}
