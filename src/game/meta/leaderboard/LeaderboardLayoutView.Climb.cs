namespace Drovik.Meta;

// The climb from the stored rank to the new one.
public sealed partial class LeaderboardLayoutView
{
    private const float Pause = 0.3f;
    private const float ScoreCountTime = 1.2f;

    /// <summary>Above 1, the early steps of the slide are the quick ones.</summary>
    private const float Deceleration = 1.3f;

    /// <summary>
    /// Slides the rows down, one place for each rank. A glide takes a frame at least, so a long climb falls behind its plan,
    /// and jumps until it has caught up: the whole takes about <paramref name="duration"/>, however many ranks there are.
    /// </summary>
    public async Task ProcessSlotsAndScoreIncrease(List<LeaderboardPlayerSlot> slots, int rankStep, float duration)
    {
        float elapsed = 0, planned = 0;
        for (int left = rankStep; left > 0; left--)
        {
            float step = (duration - elapsed) / MathF.Pow(left, Deceleration);
            planned += step;
            if (elapsed <= planned)
            {
                double start = Clock.UnscaledTime;
                await Task.WhenAll(slots.Select(slot => slot.MoveAnchoredPosition(slot.PlaceBelow(Margin), step)));
                elapsed += (float)(Clock.UnscaledTime - start);
            }
            else
            {
                foreach (var slot in slots) slot.MoveSlotDown(Margin);
            }
            SwitchLastSlotIndex();
        }
    }

    /// <summary>Those whom the player has passed drop one rank, which opens the player's place.</summary>
    public async Task MoveLastSlots(int newPlayerRank)
    {
        foreach (var slot in m_Slots.FindAll(slot => slot.Rank >= newPlayerRank))
        {
            slot.MoveSlotDown(Margin);
            Rerank(slot, slot.Rank + 1);
        }
        await Wait.NextFrame;
        SwitchLastSlotIndex();
    }

    /// <summary>
    /// No rows come in above the first place, so a climb to the second or the third leaves empty places at the top of the
    /// window. The column and the player rise into them. Above the first place the champion's banner stands instead.
    /// </summary>
    private Task RiseToTheTop(int newPlayerRank, float duration)
    {
        int empty = PlacesAbovePlayer - (newPlayerRank - 1);
        if (newPlayerRank == 1 || empty <= 0) return Task.CompletedTask;
        var rise = new Vector2(0, empty * (LeaderboardPlayerSlot.RowHeight + Margin));
        var rows = m_Slots.Append(m_PlayerSlot!);
        return Task.WhenAll(rows.Select(slot => slot.MoveAnchoredPosition(slot.AnchoredPosition + rise, duration)));
    }

    /// <summary>A view that is gone by now stores nothing.</summary>
    public void RefreshPlayerRank(int newPlayerRank)
    {
        if (!m_PlayerSlot.Exists()) return;
        Rerank(m_PlayerSlot, newPlayerRank);
        m_PlayerSlot.OnValidation();
        Confetti.Active = true;
        Champion.Active = newPlayerRank == 1 && !PlayerHeadsColumn;
        StoredRank.Value = newPlayerRank;
    }

    /// <summary>The whole climb. The player's row has been lifted out of the column by now.</summary>
    public async Task LaunchAnimation(int newScore)
    {
        var (player, timing) = (m_PlayerSlot!, m_LeaderboardAnimationData);
        int earned = GetRankEarned(newScore), rank = m_PlayerRank - earned;

        await player.Scale(new Vector3(timing.playerUpScaleFactor), timing.playerUpScaleDuration);
        player.ScoreCounter.CountUp(newScore, delay: 0, ScoreCountTime);
        await ProcessSlotsAndScoreIncrease(m_Slots, earned, timing.duration);
        await Wait.RealSeconds(Pause);
        await MoveLastSlots(rank);
        float settle = timing.playerDownScaleDuration;
        await Task.WhenAll(player.Scale(Vector3.One, settle), RiseToTheTop(rank, settle));
        await Wait.RealSeconds(Pause);
        RefreshPlayerRank(rank);
        await Wait.RealSeconds(timing.WaitingTimeInMilliSeconds / 1000f);
    }
}
