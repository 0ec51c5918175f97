/*
 * Shows one row's rank, name, flag, medal, score and colours, and animates its place, size and
 * number. Initialize fills the whole row and goes through Refresh, which can also run alone when
 * just the rank, colours and medal change. The timed methods all hand a small setter to
 * Interpolate, which calls it once a frame with a progress from 0 to 1. They write through Rank
 * and AnchoredPosition, so label and layout follow every step. IsAlive is checked around these
 * writes because a row can go away while an animation is still waiting for its next frame.
 */
using CrateMarch;

namespace Drovik.Meta;

/// <summary>One row of the leaderboard. Only the player's has a score, an outline and effects.</summary>
public sealed partial class LeaderboardPlayerSlot : Component
{
    public required Label m_RankTxt { get; init; }
    public required Image m_FlagIcon { get; init; }
    public required Label m_PlayerName { get; init; }
    public required Label m_Score { get; init; }
    public required Image m_Background { get; init; }
    public required Image m_RankBackground { get; init; }
    public required Node m_Outline { get; init; }
    public required Image m_Medal { get; init; }
    public required IReadOnlyList<Node> m_FXValidation { get; init; }
    public required Image m_CubeIcon { get; init; }
    public required Sprite Trophy { get; init; }

    /// <summary>Stands in the flag's place on a player's row that has none.</summary>
    public required Node Avatar { get; init; }

    /// <summary>
    /// Stores the number and writes the label in one expression, so 12 reads "#12" and the two
    /// can't drift apart. ChangeRank reads the stored number back as its starting point.
    /// </summary>
    public int Rank { get; set => m_RankTxt.Text = $"#{field = value}"; }
    /// <summary>
    /// Counts as 0 once the row is gone, which leaves just the margin in PlaceBelow.
    /// </summary>
    public float Height => IsAlive ? Node.Rect.Height : 0;
    public Label GetScoreText => m_Score;
    public CountingLabel ScoreCounter => m_Score.Get<CountingLabel>();

    public Vector2 AnchoredPosition
    {
        get => IsAlive ? Node.Rect.AnchoredPosition : default;
        set
        {
            if (IsAlive) Node.Rect.AnchoredPosition = value;
        }
    }

    public void Initialize(
        Vector2 position, int rank, string name, Sprite? flag, LeaderboardBackgroundColors colors, Sprite? medal, bool showScore,
        int score)
    {
        AnchoredPosition = position;
        Refresh(rank, colors, medal);
        (m_FlagIcon.Sprite, m_FlagIcon.Enabled, m_FlagIcon.Node.Active) = (flag, flag is not null, Sdk.PurchasesEnabled);
        m_PlayerName.Text = name;
        ScoreCounter.Show(score);
        m_Score.Node.Active = m_CubeIcon.Node.Active = m_Outline.Active = showScore;
        // The avatar needs both a shown score and a missing flag, so an opponent without a flag
        // gets neither picture.
        Avatar.Active = showScore && flag is null;
        // With the league off, the icon keeps the sprite and scale it already has.
        if (RemoteConfigsLoader.LeagueConfig.IsEnabled) (m_CubeIcon.Sprite, m_CubeIcon.Node.Scale) = (Trophy, 1.25f);
        SwitchValidation(false);
    }

    public void Refresh(int rank, LeaderboardBackgroundColors colors, Sprite? medal)
    {
        Rank = rank;
        (m_Background.Color, m_RankBackground.Color) = colors;
        SetMedal(medal);
    }

    public void SetMedal(Sprite? medal)
    {
        if (IsAlive) (m_Medal.Sprite, m_Medal.Node.Active) = (medal, medal is not null);
    }

    public void OnValidation()
    {
        if (IsAlive) SwitchValidation(true);
    }

    /// <summary>
    /// With a height of 100 and a margin of 10, y drops by 110.
    /// </summary>
    public void MoveSlotDown(float margin) => AnchoredPosition = PlaceBelow(margin);

    /// <summary>Where the row would stand one place further down.</summary>
    public Vector2 PlaceBelow(float margin) => AnchoredPosition - new Vector2(0, Height + margin);

    public Task Scale(Vector3 to, float duration)
    {
        var from = Node.LocalScale;
        return Interpolate(duration, t => Node.LocalScale = Vector3.Lerp(from, to, t));
    }

    public Task MoveAnchoredPosition(Vector2 to, float duration)
    {
        // Read once, before the first frame. Reading it inside the setter would blend from an
        // already moved position and bend the motion.
        var from = AnchoredPosition;
        return Interpolate(duration, t => AnchoredPosition = Vector2.Lerp(from, to, t));
    }

    public async void ChangeRank(int rank, bool animate, float duration)
    {
        int from = Rank;
        // From rank 20 to 10, half way shows 15. Without animation the duration is 0, and the new
        // rank appears at once.
        await Interpolate(animate ? duration : 0, t => Rank = (int)MathF.Round(float.Lerp(from, rank, t)));
    }

    private async Task Interpolate(float duration, Action<float> show)
    {
        // The step is added after the wait, so it uses the new frame's delta. A duration of 0
        // skips the loop, and with it the division.
        for (float elapsed = 0; elapsed < duration && IsAlive; elapsed += Clock.Delta)
        {
            show(elapsed / duration);
            await Wait.NextFrame;
        }
        // Inside the loop the progress stays below 1, so this last call is what lands exactly on
        // the target.
        if (IsAlive) show(1);
    }

    private void SwitchValidation(bool on)
    {
        for (int i = 0; i < m_FXValidation.Count; i++) m_FXValidation[i].Active = on;
    }
}
