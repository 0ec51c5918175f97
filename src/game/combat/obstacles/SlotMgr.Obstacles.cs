namespace CrateMarch;

// Obstacles that turn up in the middle of a battle.
public sealed partial class SlotMgr
{
    /// <summary>Runs on from one level to the next.</summary>
    public static int RoundNumber { get; private set; }

    /// <summary>Every second round, tops each kind up by one towards the level's count.</summary>
    public void TrySpawningObstacles()
    {
        if (RoundNumber > 0 && RoundNumber % 2 == 0 && GetAvailablePlaceCount() >= Level.Width)
        {
            TopUp(ObstacleType.Multiplier, Level.MultipliersCount);
            TopUp(ObstacleType.Merge, Level.PlusObstacleCount);
            TopUp(ObstacleType.Box, Level.BoxObstacleCount);
        }
        RoundNumber++;
    }

    /// <summary>An empty cell on the player's side, but never in the row next to the merge cubes.</summary>
    public Slot? GetRandomFreeSlot()
    {
        var free = Slots.FindAll(slot => slot.Y >= 2 && slot.CanPlaceCube());
        return free.Count > 0 ? free[Random.Range(0, free.Count)] : null;
    }

    private void TopUp(ObstacleType kind, int count)
    {
        if (Slots.Count(slot => slot.Obstacle?.ObstacleType == kind) >= count || GetRandomFreeSlot() is not { } free) return;

        // It pops in from its first frame on, and this step is drawn before that.
        BaseObstacle.Templates[(int)kind].Spawn().StandOn(free).Node.Scale = 0;
    }
}
