/*
 * Runs the show of opening chests as a chain of buttons. Initialize stores the rewards, dresses
 * the dialog, drops the chest in and grants everything; the open button then starts
 * PlayOpenAnimation, which reveals one tile. Continue opens again until spawnedRewards has caught
 * up with rewards, then ShowSummary lines the tiles up and offers the claim button, which closes
 * the dialog. A lone reward gets the claim button straight away. A touch hurries the openings.
 */
namespace CrateMarch;

/// <summary>
/// Deals out the contents of chests, tile by tile. It is only a show: everything is granted as the dialog is initialised,
/// and closing it early takes nothing back.
/// </summary>
public sealed partial class OpenChestDialog : BaseDialog
{
    private const float RevealTime = 0.8f;
    private const float NextButtonTime = 1.65f;

    private static readonly Vector3 rewardPosition = new(0, 500, 0);

    /// <summary>
    /// Rows of four, four and two, filled in order. Places of one row must have exactly the same Y,
    /// by which SummaryPlaces groups them, and the sizes in FrameSummary depend on how many are
    /// filled.
    /// </summary>
    private static readonly Vector3[] summaryPositions =
    [
        new(-300, 900, 0), new(-100, 900, 0), new(100, 900, 0), new(300, 900, 0),
        new(-300, 700, 0), new(-100, 700, 0), new(100, 700, 0), new(300, 700, 0),
        new(-100, 500, 0), new(100, 500, 0),
    ];

    private readonly List<RewardUIItem> spawnedRewards = [];

    /// <summary>Every opening so far, for a touch to hurry.</summary>
    private readonly List<Sequence> sequences = [];
    private Tween? uiItemTweener;
    private int chestsOpenedCounter;

    public static bool OpenChestDialogActive { get; private set; }

    public ChestType chestType { get; private set; }
    public int chestsCount { get; private set; }
    public IReadOnlyList<RewardItem> rewards { get; private set; } = [];

    /// <summary>
    /// Needs at least one reward, as the first opening reads rewards[0]. The list is kept, not
    /// copied, so it must stay unchanged while the dialog shows.
    /// </summary>
    public void Initialize(List<RewardItem> rewardsList, ChestType type, int chestCount)
    {
        (rewards, chestType, chestsCount) = (rewardsList, type, chestCount);
        Dress();
        stage.DropIn(type);
        (openButton.Active, continueButton.Active, claimButton.Active) = (true, false, false);
        Grant();
        if (Simulation.IsRunning) Hide();
    }

    public void OnOpenButtonClicked()
    {
        openButton.Active = false;
        PlayOpenAnimation();
    }

    public void OnContinueButtonClicked()
    {
        continueButton.Active = false;
        foreach (var tile in spawnedRewards) tile.Node.TweenScale(0, 0.3f).OnComplete(() => tile.Node.Active = false);
        if (spawnedRewards.Count < rewards.Count) PlayOpenAnimation();
        else ShowSummary();
    }

    public void OnClaimButtonClicked()
    {
        GMgr.OpenChestDialogClosed.Raise();
        Hide();
    }

    public void SkipClicked()
    {
        // The summary's sequence is not in this list, so a touch leaves its pace alone.
        foreach (var sequence in sequences) sequence.AtSpeed(2);
        if (uiItemTweener is { IsPlaying: true }) uiItemTweener.Complete(withCallbacks: true);
    }

    public void TurnOffAlChests() => stage.HideChests();

    protected override DialogAnimationType GetAnimationType() => DialogAnimationType.FADE;

    protected override float AnimationOutTime() => 0.1f;

    protected override void InAnimationStarted()
    {
        base.InAnimationStarted();
        OpenChestDialogActive = true;
    }

    protected override void OutAnimationEnded()
    {
        base.OutAnimationEnded();
        OpenChestDialogActive = false;
    }

    protected override void Frame()
    {
        base.Frame();
        if (Controls.TouchDown) SkipClicked();
    }

    protected override void Destroyed()
    {
        // A scene load takes the dialog away without closing it.
        if (IsActive) OpenChestDialogActive = false;
        if (!MenuPool.Instance.Exists()) return;
        foreach (var tile in spawnedRewards) MenuPool.Instance.Despawn(tile.Node);
    }

    private void PlayOpenAnimation()
    {
        var sequence = new Sequence(this);
        sequences.Add(sequence);
        if (chestsOpenedCounter++ == 0) MakeRoomForTiles(sequence);
        else sequence.At(0, () => VibrationMgr.Vibrate(VibrationType.Success));
        stage.Open(sequence);
        // The stage has put its burst at 0.56 on the same sequence, so the tile follows at 0.8 and
        // is full-grown by 1.4, before the button comes at 1.65.
        sequence.At(RevealTime, RevealNextReward)
            .At(NextButtonTime, () => Offer(rewards.Count == 1 ? claimButton : continueButton));
    }

    private void RevealNextReward()
    {
        StarsEntryPS.Emit(30);
        VibrationMgr.Vibrate(VibrationType.MediumImpact);
        AudioManager.Play(FxType.BUILDER_COLLECT_COIN);
        var tile = MenuPool.Instance.Spawn(RewardUIItem.Template.Name, rewardsPanelTransform).Get<RewardUIItem>();
        // The count of tiles is the index of the next reward, so it is read before this tile joins
        // the list.
        tile.Initialize(rewards[spawnedRewards.Count]);
        (tile.Node.LocalPosition, tile.Node.Scale) = (Vector3.Zero, 0);
        spawnedRewards.Add(tile);
        uiItemTweener = tile.Node.TweenScale(2, 0.6f).Ease(Easing.OutBack);
        tile.Node.TweenLocalPosition(rewardPosition, 0.5f);
        ShowRewardsLeft();
    }

    private void ShowSummary()
    {
        var sequence = new Sequence(this);
        var places = SummaryPlaces(spawnedRewards.Count);
        FrameSummary(sequence, places);

        // Side by side, a long name would otherwise be set smaller than its neighbours.
        var titles = new TextFit();
        // With more than ten rewards the surplus tiles stay hidden. The tenth starts at 0.9, just
        // before the claim button comes at 1.
        foreach (var (index, tile) in spawnedRewards.Take(places.Count).Index())
        {
            tile.SizeNameWith(titles);
            sequence.At(index * 0.1f, () => LineUp(tile, places[index]));
        }
        Tween.DelayedCall(this, 1, () => Offer(claimButton)).Unscaled();
    }

    /// <summary>The first places of the summary, with each row centred however few tiles it holds.</summary>
    private static IReadOnlyList<Vector3> SummaryPlaces(int count)
    {
        // Three tiles take -300, -100 and 100, whose middle is -100, and move to -200, 0 and 200.
        // A fifth tile, alone in its row at -300, moves to 0.
        var places = summaryPositions.Take(count).ToList();
        float MiddleOfRow(float y)
        {
            var row = places.Where(place => place.Y == y).ToList();
            return (row.Min(place => place.X) + row.Max(place => place.X)) / 2;
        }
        return [.. places.Select(place => place with { X = place.X - MiddleOfRow(place.Y) })];
    }

    private static void LineUp(RewardUIItem item, Vector3 position)
    {
        var tile = item.Node;
        item.StopGlowing();
        VibrationMgr.Vibrate(VibrationType.LightImpact);
        // The shrinking begun by the continue button takes 0.3 and ends by deactivating the tile.
        // The first tiles line up sooner, so it must be stopped or it would hide them again.
        tile.KillTweens();
        (tile.LocalPosition, tile.Scale, tile.Active) = (position, 0, true);
        tile.TweenScale(1, 0.2f);
    }
}
