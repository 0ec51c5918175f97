namespace CrateMarch;

/// <summary>Makes the whole card of a row of the reward road claim it, unless the press turns into a scroll.</summary>
public sealed class ExperienceEntryButton(Node? gobToScale) : ScrollEntryButton(gobToScale)
{
    protected override void Created() =>
        PointerUp.Listen(this, Node.FindInParents<PlayerExpRewardEntry>()!.OnRewardButtonClicked);
}
