namespace CrateMarch;

/// <summary>The name or the flag of a league row. A tap offers to change it, and a drag scrolls the list.</summary>
public sealed class LeagueEntryButton(Node gobToScale, bool isNameButton) : ScrollEntryButton(gobToScale)
{
    protected override void Created()
    {
        var row = Node.FindInParents<LeagueEntry>()!;
        scrollRectParent = Node.FindInParents<ScrollView>();
        PointerUp.Listen(this, isNameButton ? row.OnNicknameChangeButtonClicked : row.OnFlagChangeButtonClicked);
    }
}
