/*
 * Creates the rows of one show and refills them with opponents while the player climbs.
 * CreateSlots lays out consecutive ranks from the top down, with the player's row kept out of
 * m_Slots so that the slide leaves it alone. SwitchLastSlotIndex relies on that order, as it takes
 * the last row and puts it first.
 */
using CrateMarch;

namespace Drovik.Meta;

// Building the column, and filling its rows.
public sealed partial class LeaderboardLayoutView
{
    public void InitSlot(
        LeaderboardPlayerSlot slot, Vector2 position, int rank, string name, Sprite? flag, bool isPlayer, int score)
    {
        var colors = Ladder.GetBackgroundColorsByRank(rank, isPlayer);
        slot.Initialize(position, rank, name, flag, colors, m_LeaderboardData.GetMedalByRank(rank), showScore: isPlayer, score);
    }

    public void InitNonPlayerSlot(LeaderboardPlayerSlot slot, Vector2 position, int rank) => InitSlot(
        slot, position, rank, RandomizePseudo.GetRandomPseudo(m_PseudoPool), RandomizeFlag.GetRandomFlagSprite(m_FlagPool),
        isPlayer: false, score: 0);

    /// <summary>Moves the column down by a number of places.</summary>
    public void FocusOnSlotIndex(int indexDelta) =>
        m_SlotParent.LocalPosition = m_SlotParent.LocalPosition with { Y = -(m_Slots[0].Height + Margin) * indexDelta };

    /// <summary>Brings the lowest row back above the highest, as the opponent of the next better rank.</summary>
    public void SwitchLastSlotIndex()
    {
        // Stops once rank 1 is on top, and needs two rows at least. The climb awaits between
        // steps, so the view may be gone by now.
        if (!IsAlive || m_Slots is not [{ Rank: > 1 } top, .., var bottom]) return;
        InitNonPlayerSlot(bottom, top.AnchoredPosition + new Vector2(0, top.Height + Margin), top.Rank - 1);
        m_Slots.Remove(bottom);
        m_Slots.Insert(0, bottom);
    }

    private void CreateSlots(int previousScore, string playerName, Sprite? playerFlag)
    {
        // With 9 slots and index 4, rank 500 gives 496 to 504, while rank 3 heads its column and
        // gives 3 to 11.
        int firstRank = PlayerHeadsColumn ? m_PlayerRank : m_PlayerRank - m_LeaderboardData.playerSlotIndex;
        foreach (int rank in Enumerable.Range(firstRank, m_LeaderboardData.slotCount))
        {
            var slot = m_SlotTemplate.Spawn(m_SlotParent);
            // The column's height so far is the next row's offset: 0, -140, -280 for rows of 128
            // and a margin of 12.
            var position = new Vector2(0, -m_ParentSlotSizeDelta.Y);
            if (rank == m_PlayerRank)
            {
                InitSlot(m_PlayerSlot = slot, position, rank, playerName, playerFlag, isPlayer: true, previousScore);
            }
            else
            {
                InitNonPlayerSlot(slot, position, rank);
                m_Slots.Add(slot);
            }
            m_ParentSlotSizeDelta += new Vector2(0, slot.Height + Margin);
        }
    }

    private void Rerank(LeaderboardPlayerSlot slot, int rank) =>
        slot.Refresh(rank, Ladder.GetBackgroundColorsByRank(rank, slot == m_PlayerSlot), m_LeaderboardData.GetMedalByRank(rank));
}
