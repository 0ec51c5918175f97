namespace CrateMarch;

/// <summary>
/// The widgets from which every screen is built. Each method makes a named child of a node at a <see cref="Spot"/>. Pictures
/// are named by their path under <c>content/art</c>. What is made later is drawn on top.
/// </summary>
public static partial class Kit
{
    extension(Node parent)
    {
        /// <summary>An empty rectangle that holds other widgets.</summary>
        public Node Box(string name, Spot spot)
        {
            var box = parent.Child(name);
            spot.ApplyTo(box.Rect);
            return box;
        }

        public Image Picture(string name, string art, Spot spot) => parent.Picture(name, Sprite.Load(art), spot);

        public Image Picture(string name, Sprite? sprite, Spot spot) => parent.Box(name, spot).Add(new Image(sprite));

        public Label Label(string name, string text, TextStyle style, Spot spot) =>
            parent.Box(name, spot).Add(new Label(text, style));

        /// <summary>An icon and a text side by side, centred as a pair: a price or a reward. Its height sizes both.</summary>
        public IconLabel Amount(string name, string? icon, string text, Spot spot)
        {
            var box = parent.Box(name, spot);
            var label = box.Label("Text", text, TextStyles.Number.Sized(box.Rect.Height * 0.72f), Spot.Sized(0));
            return box.Add(new IconLabel(label, box.Picture("Icon", icon is null ? null : Sprite.Load(icon), Spot.Sized(0))));
        }

        /// <summary>A plain colour that stops the pointer; clear unless one is given.</summary>
        public Image Blocker(string name, Spot spot, Color color = default) =>
            parent.Box(name, spot).Add(new Image { Color = color, CatchesPointer = true });

        /// <summary>Centres its active children side by side.</summary>
        public Node Row(string name, Spot spot, float spacing = 24) => parent.Grid(name, spot, FlowLayout.OneRow, spacing);

        /// <summary>Centres its active children one below the other.</summary>
        public Node Column(string name, Spot spot, float spacing = 24) => parent.Grid(name, spot, 1, spacing);

        public Node Grid(string name, Spot spot, int perRow, float spacing = 24) =>
            parent.Box(name, spot).Add(new FlowLayout(perRow, new Vector2(spacing))).Node;

        /// <summary>A scrolling list. Make its entries, each <see cref="Spot.Sized"/>, under its <c>Items</c>.</summary>
        public ScrollView ScrollList(string name, Spot spot, int perRow = 1, float spacing = 20)
        {
            var view = parent.ScrollArea(name, spot, contentHeight: 0);
            view.Items.Add(new FlowLayout(perRow, new Vector2(spacing))
            {
                Align = Anchor.Top,
                Padding = new Vector2(0, spacing),
                FitsHeight = true,
            });
            return view;
        }

        /// <summary>Like a list, for entries that are placed by hand under its <c>Items</c>.</summary>
        public ScrollView ScrollArea(string name, Spot spot, float contentHeight)
        {
            var view = parent.Blocker(name, spot).Node;
            view.Add<Mask>();
            var items = view.Box("Items", Spot.Across(Anchor.Top, 0, contentHeight));
            items.Rect.Pivot = Anchor.Top;
            return view.Add(new ScrollView(items.Rect));
        }
    }

    extension(ScrollView view)
    {
        public Node Items => view.Node.Children[0];
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Switches a widget's node off and returns the widget.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Node.Active = false;
        return widget;
    }

    private static Sprite Art(string family, Enum variant) =>
        Sprite.Load($"kit/{family}-{variant.ToString().ToLowerInvariant()}");
}
