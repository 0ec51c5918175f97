namespace CrateMarch.Publisher;

/// <summary>What the stand-in keeps on the stage for the whole run. Its two small adverts let the pointer through.</summary>
internal sealed class StandIn : Component
{
    public static readonly Template<StandIn> Template = new("Publisher", root => root.Add(new StandIn
    {
        Guard = root.Add<OfflineGuard>(),
        Banner = BuildBanner(Overlay(root, "Banner")),
        CrossPromotion = BuildCrossPromotion(Overlay(root, "CrossPromotion")),
    }));

    public required OfflineGuard Guard { get; init; }
    public required Node Banner { get; init; }
    public required Node CrossPromotion { get; init; }

    protected override void Created() => Node.KeepAcrossScenes();

    private static Node Overlay(Node root, string name) =>
        root.Child(name).Hidden().Add(new Canvas { SortingOrder = Look.Order, TakesPointer = false }).Node;

    private static Node BuildBanner(Node canvas)
    {
        // The game keeps no room free for a banner, so it takes the gap above the balances, which is no higher than this.
        var strip = canvas.Picture("kit/pill", new(0, -16), new(520, 32), Anchor.Top).Node;
        strip.Text("Label", "Banner placeholder", Look.Title(26), default, new(470, 28), Look.Gold);
        return canvas;
    }

    /// <summary>
    /// It is only offered on the menu, where the corner left of the balances and above the level strip is free, and every
    /// dialog takes it away.
    /// </summary>
    private static Node BuildCrossPromotion(Node canvas)
    {
        var card = canvas.Picture("kit/card-purple", new(142, -101), new(260, 130), Anchor.TopLeft).Node;
        card.Picture("icons/gift", new(-72, 2), new(84));
        card.Text("Label", "Promotion\nplaceholder", Look.Title(27), new(38, 0), new(160, 90));
        return canvas;
    }
}
