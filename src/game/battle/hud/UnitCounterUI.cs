namespace CrateMarch;

/// <summary>Says how many units the cubes on the board fire in a turn.</summary>
public sealed class UnitCounterUI : Component
{
    public static int CalculateCount() =>
        SlotMgr.Instance.Slots.Sum(slot => slot.OccupyingPlayerCube.Exists() ? slot.OccupyingPlayerCube.Value : 0);

    public void UpdateCounter() => Get<Label>().Text = $"Units:\n{CalculateCount()}";

    protected override void Created() => GMgr.PlayerDoneEvent.Listen(this, UpdateCounter);
}
