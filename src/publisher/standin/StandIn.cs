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
        // The game keeps no room free for a banner, so it takes the gap above the balances.
        var strip = canvas.Picture("kit/pill", new(0, -21), new(560, 42), Anchor.Top).Node;
        strip.Text("Label", "Banner placeholder", Look.Title(30), default, new(500, 36), Look.Gold);
        return canvas;
    }

    private static Node BuildCrossPromotion(Node canvas)
    {
        var card = canvas.Picture("kit/card-purple", new(105, -240), new(180, 220), Anchor.Left).Node;
        card.Picture("icons/gift", new(0, 40), new(100));
        card.Text("Label", "Promotion\nplaceholder", Look.Title(27), new(0, -46), new(150, 70));
        return canvas;
    }
}
