namespace CrateMarch;

public enum CardColor { Blue, Purple, Gold, Green, Grey, Orange, Pink, White, Night }

public enum RibbonColor { Blue, Red, Gold, Purple, Green }

/// <summary>A panel with a ribbon on its upper edge.</summary>
/// <param name="Frame">The whole of it, for animating.</param>
/// <param name="Body">The free face below the ribbon: 80 narrower and 170 lower than the frame.</param>
public sealed record WindowPanel(Node Frame, Node Body, Label Title)
{
    /// <summary>Adds the "CloseButton" to the upper right corner.</summary>
    public WindowPanel Closable(Action close)
    {
        Frame.CloseButton(Spot.TopRight(-30, -30, 112)).OnClick(close);
        return this;
    }
}

public static partial class Kit
{
    public const float TopBarHeight = 170;
    public const float TabBarHeight = 200;

    extension(Node parent)
    {
        /// <summary>A window in the middle of its parent. Up to 980 by 1500 it is clear of the top bar and the tab bar.</summary>
        public WindowPanel Window(string title, float width, float height, RibbonColor ribbon = RibbonColor.Blue)
        {
            var frame = parent.Panel("Window", Spot.Sized(width, height));
            var body = frame.Box("Body", Spot.Fill(40, 105, 40, 65));
            var header = frame.Ribbon("Header", title, Spot.Top(0, -8, MathF.Min(width - 150, 780), 160), ribbon);
            return new WindowPanel(frame, body, header);
        }

        /// <summary>
        /// The backdrop of a tab of the menu. Returns the body, which lies between the top bar and the tab bar, and below
        /// the ribbon if there is a title. It is at least 1080 by 1550 without one, and 180 lower with it.
        /// </summary>
        public Node Page(string? title = null, RibbonColor ribbon = RibbonColor.Blue)
        {
            var page = parent.Blocker("Page", Spot.Fill(0, TopBarHeight, 0, 0)).Node;
            page.Add<Page>();
            page.Backdrop();
            var body = page.Box("Body", Spot.Fill(0, title is null ? 0 : 180, 0, TabBarHeight));
            if (title is not null) page.Ribbon("Header", title, Spot.Top(0, -100, 780, 160), ribbon);
            return body;
        }

        /// <summary>A picture that covers its parent on every shape of screen without being squeezed.</summary>
        public Image Backdrop(string art = "kit/backdrop")
        {
            var picture = parent.Box("Backdrop", Spot.Fill()).Add<Mask>().Node.Picture("Picture", art, Spot.Sized(0));
            picture.IsOpaque = true;
            picture.Node.Add(new Cover(picture.Sprite!.Size));
            return picture;
        }

        public Node Panel(string name, Spot spot, bool light = false)
        {
            var panel = parent.Picture(name, light ? "kit/panel-light" : "kit/panel", spot);
            panel.CatchesPointer = true;
            return panel.Node;
        }

        /// <summary>A sunken area of a panel.</summary>
        public Node Inset(string name, Spot spot, bool light = false) =>
            parent.Picture(name, light ? "kit/inset-light" : "kit/inset", spot).Node;

        public Node Card(string name, CardColor color, Spot spot) => parent.Picture(name, Art("card", color), spot).Node;

        /// <summary>The slab of one line of a list.</summary>
        public Node Plate(string name, Color color, Spot spot) => parent.Picture(name, "kit/row", spot).Tinted(color).Node;

        /// <summary>Returns the ribbon's text, whose parent is the ribbon.</summary>
        public Label Ribbon(string name, string text, Spot spot, RibbonColor color = RibbonColor.Blue)
        {
            var ribbon = parent.Picture(name, Art("ribbon", color), spot);
            float scale = ribbon.SliceScale = ribbon.Rect.Height / ribbon.Sprite!.Size.Y;
            var face = Spot.Fill(84 * scale, 12 * scale, 84 * scale, 40 * scale);
            return ribbon.Node.Label("Title", text, TextStyles.Title.Sized(66 * scale), face);
        }

        /// <summary>A small red sign such as "NEW". Returns its text, whose parent is the sign.</summary>
        public Label Tag(string name, string text, Spot spot) =>
            parent.Picture(name, "kit/tag", spot).Node.Label("Text", text, TextStyles.Number.Sized(40), Spot.Fill(14, 6, 14, 10));
    }
}
