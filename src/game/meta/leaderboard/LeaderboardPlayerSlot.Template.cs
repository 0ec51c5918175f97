using CrateMarch;

namespace Drovik.Meta;

public sealed partial class LeaderboardPlayerSlot
{
    public const float RowWidth = 830;
    public const float RowHeight = 128;

    public static readonly Template<LeaderboardPlayerSlot> Template = new("LeaderboardRow", Build);

    private static LeaderboardPlayerSlot Build(Node row)
    {
        // The plate has a lip along its lower edge, so its face is centred a little higher.
        const float Face = 5;
        Spot.Top(0, 0, RowWidth, RowHeight).ApplyTo(row.Rect);

        // Behind the plate, so that they do not hide the rank that they celebrate. The board has the confetti, behind its rows.
        var sparkles = row.Sparkles(new Vector2(RowWidth + 80, RowHeight + 90)).Node.Hidden();
        var outline = row.Picture("Outline", "kit/rounded", Spot.Fill(-9)).Node;
        var background = row.Picture("Background", "kit/row", Spot.Fill());
        var rankBackground = row.Picture("RankBackground", "kit/rounded", Spot.Left(124, Face, 208, 82));
        rankBackground.SliceScale = 0.7f;
        var medal = row.Picture("Medal", sprite: null, Spot.Left(36, Face, 112));
        medal.Node.Picture("Star", "fx/star", Spot.Center(0, -10, 46));

        return row.Add(new LeaderboardPlayerSlot
        {
            m_Outline = outline,
            m_Background = background,
            m_RankBackground = rankBackground,
            m_RankTxt = rankBackground.Node.Label("Rank", "", TextStyles.Number, Spot.Fill(12, 4, 12, 4)),
            m_Medal = medal,
            Avatar = row.Picture("Avatar", Const.Sprites.playerAvatar, Spot.Left(300, Face, 96)).Node,
            m_FlagIcon = row.Picture("Flag", sprite: null, Spot.Left(300, Face, 104, 74)),
            m_PlayerName = row.Label(
                "Name", "", TextStyles.Sentence.Sized(52).LeftAligned() with { Wrap = false }, Spot.Left(586, Face, 420, 80)),
            m_Score = Score(row.Label("Score", "", TextStyles.Number.Sized(58).RightAligned(), Spot.Right(-216, Face, 190, 80))),
            m_CubeIcon = row.Picture("ScoreIcon", Const.Sprites.playerAvatar, Spot.Right(-66, Face, 76)),
            Trophy = Const.Sprites.trophySprite,
            m_FXValidation = [sparkles, row.Shine(Spot.Fill(16, 8, 16, 18)).Hidden()],
        });
    }

    /// <summary>In plain digits, as the rank is: a score of 49,990 would be cut to 49K, and its count not seen.</summary>
    private static Label Score(Label score)
    {
        score.Node.Add(new CountingLabel(MathUtils.GetStringNumber));
        return score;
    }
}
