using CrateMarch;

namespace Drovik.Meta;

public sealed partial class LeaderboardLayoutView
{
    private const int VisibleRows = 7;

    /// <summary>The places above the window, where rows are refilled out of sight.</summary>
    private const int HiddenPlaces = 2;

    /// <summary>Fills the places above a player who has climbed past everyone.</summary>
    public required Node Champion { get; init; }

    /// <summary>Bursts from behind the top of the board when the new rank is confirmed, and so never hides a name.</summary>
    public required Node Confetti { get; init; }

    public static LeaderboardLayoutView Build(Node parent)
    {
        var (data, animation) = (LeaderboardData.Standard, new LeaderboardAnimationData());
        float pitch = LeaderboardPlayerSlot.RowHeight + data.margin, height = VisibleRows * pitch + data.margin;

        // The view switches itself off in its first frame, so the modifier needs a node of its own.
        parent.Child("LeaderboardModifier").Add(new LeaderboardModifier(animation, data.LeaderboardRankData));

        var view = parent.Box("Leaderboard", Spot.Center(0, -70, 0));
        view.Scale = 0;
        view.Rays("Light", Palette.Coin, Spot.Center(0, 700, 800));
        view.Picture("Crown", "icons/crown", Spot.Center(0, 785, 170));
        var confetti = view.Confetti().Node.Hidden();
        confetti.Rect.AnchoredPosition = new Vector2(0, height / 2);
        var body = view.Window("LEADERBOARD", 960, height + 290, RibbonColor.Gold).Body;
        var caption = TextStyles.Number.Sized(44);
        body.Label("RankCaption", "RANK", caption, Spot.TopLeft(149, -50, 200, 60));
        body.Label("NameCaption", "PLAYER", caption.LeftAligned(), Spot.TopLeft(501, -50, 200, 60));
        body.Label("ScoreCaption", "SCORE", caption.RightAligned(), Spot.TopRight(-150, -50, 200, 60));

        var window = body.Inset("Well", Spot.Bottom(0, height / 2 + 10, 880, height + 20)).Box("Rows", Spot.Fill(10));
        window.Add<Mask>();
        var champion = window.Box("Champion", Spot.Top(0, -1.5f * pitch, 0)).Hidden();
        champion.Rays("Light", Palette.Coin, Spot.Center(0, 40, 620));
        champion.Picture("Cup", "icons/trophy", Spot.Center(0, 45, 280)).Node.Pulsing();
        champion.Label("Title", "CHAMPION!", TextStyles.Title, Spot.Center(0, -145, 700, 100));

        float firstPlace = HiddenPlaces * pitch - data.margin - LeaderboardPlayerSlot.RowHeight / 2;
        var column = window.Box("Origin", Spot.Top(0, firstPlace, 0)).Box("Column", Spot.Sized(0));
        column.Rect.Pivot = Anchor.Top;

        return view.Add(new LeaderboardLayoutView
        {
            Champion = champion,
            Confetti = confetti,
            m_SlotParent = column,
            m_SlotTemplate = LeaderboardPlayerSlot.Template,
            m_LeaderboardData = data,
            m_LeaderboardAnimationData = animation,
            m_PseudoPool = PseudoPool.Standard,
            m_FlagPool = FlagPool.Standard,
        });
    }

    /// <summary>Not from nothing: a row that is lifted out of a column of no size could not keep its place.</summary>
    private void PopIn()
    {
        Node.Scale = 0.6f;
        Node.TweenScale(1, 0.25f).Ease(Easing.OutBack);
    }
}
