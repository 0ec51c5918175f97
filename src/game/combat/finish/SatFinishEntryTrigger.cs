namespace CrateMarch;

/// <summary>Lights the floor in front of a bonus wall when the first unit steps onto it.</summary>
public sealed class SatFinishEntryTrigger : Component
{
    public required SatisfyingFinishWall wall { get; init; }
    public bool activated { get; private set; }

    protected override void Contact(Node other)
    {
        if (activated || other.Find<Unit>() is null) return;
        activated = true;
        wall.colorChanger.PlayColorAnimation();
    }
}
