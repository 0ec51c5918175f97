using CrateMarch;

namespace Drovik.Meta;

/// <summary>The short ranking after a won level, in which the player climbs past made-up opponents. It shows once.</summary>
public sealed partial class LeaderboardLayoutView : Component
{
    public const string RankKey = "LeaderboardPlayerRank";

    private const float FirstPlaceTime = 1.5f;

    /// <summary>The opponents' rows, from the top down.</summary>
    private readonly List<LeaderboardPlayerSlot> m_Slots = [];
    private LeaderboardPlayerSlot? m_PlayerSlot;
    private int m_PlayerRank;

    public required Node m_SlotParent { get; init; }
    public required Template<LeaderboardPlayerSlot> m_SlotTemplate { get; init; }
    public required LeaderboardData m_LeaderboardData { get; set; }
    public required LeaderboardAnimationData m_LeaderboardAnimationData { get; init; }
    public PseudoPool? m_PseudoPool { get; init; }
    public FlagPool? m_FlagPool { get; init; }

    /// <summary>-1 while the view is hidden, as is <see cref="newRank"/>.</summary>
    public int previousRank { get; private set; } = -1;
    public int newRank { get; private set; } = -1;

    public Template<LeaderboardPlayerSlot> GetPlayerSlot => m_SlotTemplate;
    public Vector2 m_ParentSlotSizeDelta { get => m_SlotParent.Rect.SizeDelta; set => m_SlotParent.Rect.SizeDelta = value; }

    /// <summary>Tells of "show_leaderboard" and "hide_leaderboard".</summary>
    public Signal<string> EventSent { get; } = new();

    private LeaderboardRankData Ladder => m_LeaderboardData.LeaderboardRankData;

    /// <summary>A rank above the top or below the ladder's bottom reads as none, which starts the player at the bottom.</summary>
    private IntProperty StoredRank => new(RankKey, Ladder.playerStartRank, Bounds.OrAbsent(1, Ladder.playerStartRank));
    private float Margin => m_LeaderboardData.margin;

    /// <summary>There are too few better ranks to fill the places above the player's usual one.</summary>
    private bool PlayerHeadsColumn => m_PlayerRank <= m_LeaderboardData.playerSlotIndex;

    /// <summary>The places in sight above the player's row, which keeps its place on the screen during the climb.</summary>
    private int PlacesAbovePlayer => PlayerHeadsColumn ? 0 : PlacesAboveUsualRow(m_LeaderboardData);

    /// <summary>How many places the column is moved down at the start.</summary>
    private int ColumnFocus => PlayerHeadsColumn ? HiddenPlaces : UsualFocus;

    /// <summary>The places in sight above the player's row in a column that someone else heads.</summary>
    private static int PlacesAboveUsualRow(LeaderboardData data) => data.playerSlotIndex + UsualFocus - HiddenPlaces;

    /// <param name="onComplete">Comes after a show that failed too, since the way to the next level leads through it.</param>
    public async void Show(int previousScore, int newScore, string playerName, Sprite? playerFlag, Action? onComplete = null)
    {
        try
        {
            await ShowAsync(previousScore, newScore, playerName, playerFlag);
        }
        catch (Exception error)
        {
            Log.Error($"The leaderboard could not be shown: {error}");
            Hide();
        }
        onComplete?.Invoke();
    }

    public async Task ShowAsync(int previousScore, int newScore, string playerName, Sprite? playerFlag)
    {
        Node.Active = true;
        PopIn();
        m_PlayerRank = previousRank = StoredRank.Value;
        newRank = GetNextRank(newScore);
        SendShowLeaderboardEvent();
        await FillLayout(previousScore, newScore, playerName, playerFlag);
        Hide();
    }

    public void Hide()
    {
        if (!IsAlive) return;
        SendHideLeaderboardEvent();
        Node.Active = false;
        Dispose();
    }

    public void Dispose()
    {
        foreach (var slot in m_Slots) slot.Node.Destroy();
        m_Slots.Clear();
        previousRank = newRank = -1;
        m_PlayerSlot?.Node.Destroy();
        m_PlayerSlot = null;
    }

    public int GetNextRank(int newScore) => m_PlayerRank - GetRankEarned(newScore);

    public int GetRankEarned(int newScore) => Ladder.GetRankEarned(m_PlayerRank, newScore);

    public void SendEvent(string eventName) => EventSent.Raise(eventName);

    public void SendShowLeaderboardEvent() => SendEvent("show_leaderboard");

    public void SendHideLeaderboardEvent() => SendEvent("hide_leaderboard");

    protected override void FirstFrame() => Node.Active = false;

    private async Task FillLayout(int previousScore, int newScore, string playerName, Sprite? playerFlag)
    {
        CreateSlots(previousScore, playerName, playerFlag);
        var player = m_PlayerSlot ?? throw new InvalidOperationException("The column has no room for the player's row");

        // A first row that is the player's must not start out of sight.
        FocusOnSlotIndex(ColumnFocus);
        if (player.Rank == 1)
        {
            player.ScoreCounter.CountUp(newScore, delay: 0, ScoreCountTime);
            await Wait.RealSeconds(FirstPlaceTime);
            return;
        }

        // Out of the column, so that it stands still while the others slide by beneath it.
        player.Node.SetParent(Node);
        player.Node.BringToFront();
        await LaunchAnimation(newScore);
    }
}
