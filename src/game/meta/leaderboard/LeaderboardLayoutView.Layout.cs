using CrateMarch;

namespace Drovik.Meta;

public sealed partial class LeaderboardLayoutView
{
    private const int VisibleRows = 7;

    /// <summary>The places above the window, where rows are refilled out of sight.</summary>
    private const int HiddenPlaces = 2;

    /// <summary>The window's ribbon, captions and edges around the well of rows.</summary>
    private const float WindowFrame = 290;

    /// <summary>Of the height that a tall screen has over the reference screen, the share that each row's gap takes.</summary>
    private const float SpareShare = 1 / 20f;

    /// <summary>Unless the player heads the column, it is moved down one place at the start.</summary>
    private const int UsualFocus = 1;

    /// <summary>How far the champion's title hangs under the middle of its banner, and its height.</summary>
    private const float TitleDrop = 145, TitleHeight = 100;

    /// <summary>Fills the places above a player who has climbed past everyone.</summary>
    public required Node Champion { get; init; }

    /// <summary>Bursts from behind the top of the board when the new rank is confirmed, and so never hides a name.</summary>
    public required Node Confetti { get; init; }

    public static LeaderboardLayoutView Build(Node parent)
    {
        var (data, animation) = (Spaced(LeaderboardData.Standard), new LeaderboardAnimationData());
        float pitch = LeaderboardPlayerSlot.RowHeight + data.margin, height = VisibleRows * pitch + data.margin;
        float top = (height + WindowFrame) / 2;

        // The view switches itself off in its first frame, so the modifier needs a node of its own.
        parent.Child("LeaderboardModifier").Add(new LeaderboardModifier(animation, data.LeaderboardRankData));

        var view = parent.Box("Leaderboard", Spot.Spread(0, -70, 0));
        view.Scale = 0;
        // The crown sits on the ribbon, which crowns the window, in its light.
        view.Rays("Light", Palette.Coin, Spot.Center(0, top + 59, 800));
        view.Picture("Crown", "icons/crown", Spot.Center(0, top + 144, 170));
        var confetti = view.Confetti().Node.Hidden();
        confetti.Rect.AnchoredPosition = new Vector2(0, height / 2);
        var body = view.Window("LEADERBOARD", 960, height + WindowFrame, RibbonColor.Gold).Body;
        var caption = TextStyles.Number.Sized(44);
        body.Label("RankCaption", "RANK", caption, Spot.TopLeft(149, -50, 200, 60));
        body.Label("NameCaption", "PLAYER", caption.LeftAligned(), Spot.TopLeft(501, -50, 200, 60));
        body.Label("ScoreCaption", "SCORE", caption.RightAligned(), Spot.TopRight(-150, -50, 200, 60));

        var window = body.Inset("Well", Spot.Bottom(0, height / 2 + 10, 880, height + 20)).Box("Rows", Spot.Fill(10));
        window.Add<Mask>();
        // The banner fills the places over a player who has climbed past everyone. Its title stands a fifth of a row over the
        // player's, on every screen, however far apart a tall one sets the rows.
        float firstPlaceTop = -data.margin - PlacesAboveUsualRow(data) * pitch;
        float bannerMiddle = firstPlaceTop + LeaderboardPlayerSlot.RowHeight / 5 + TitleHeight / 2 + TitleDrop;
        var champion = window.Box("Champion", Spot.Top(0, bannerMiddle, 0)).Hidden();
        champion.Rays("Light", Palette.Coin, Spot.Center(0, 40, 620));
        champion.Picture("Cup", "icons/trophy", Spot.Center(0, 45, 280)).Node.Pulsing();
        champion.Label("Title", "CHAMPION!", TextStyles.Title, Spot.Center(0, -TitleDrop, 700, TitleHeight));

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

    /// <summary>With more room between the rows on a tall screen, so that the window reaches down as far as on others.</summary>
    private static LeaderboardData Spaced(LeaderboardData data) =>
        data with { margin = data.margin + (Canvas.ScreenSize.Y - Canvas.ReferenceSize.Y) * SpareShare };

    /// <summary>Not from nothing: a row that is lifted out of a column of no size could not keep its place.</summary>
    private void PopIn()
    {
        Node.Scale = 0.6f;
        Node.TweenScale(1, 0.25f).Ease(Easing.OutBack);
    }
}
