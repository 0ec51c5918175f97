namespace CrateMarch;

/// <summary>Makes the whole of a tile buy what it shows, unless the press turns into a scroll.</summary>
public sealed class ShopEntryButton(Node? gobToScale) : ScrollEntryButton(gobToScale)
{
    protected override float Slack => 60;

    protected override void Created()
    {
        scrollRectParent = Node.FindInParents<ScrollView>();
        PointerUp.Listen(this, Node.FindInParents<StoreEntry>()!.BuyClick);
    }
}
