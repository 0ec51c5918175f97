namespace CrateMarch.Publisher;

/// <summary>The few widgets that the stand-in needs. It shares the game's pictures, but cannot see the game's code.</summary>
internal static class Look
{
    /// <summary>Above everything of the game's.</summary>
    public const int Order = 900;

    public static Color Ink => Color.Hex(0x1F2447);
    public static Color Gold => Color.Hex(0xFFCB2E);
    public static Color Pale => Color.Hex(0xC9D4FF);
    public static Color Sky => Color.Hex(0x35B6FF);

    public static TextStyle Title(float size) => new(size) { OutlineColor = Ink, Outline = 0.09f, Drop = 0.05f };

    public static TextStyle Sentence(float size) =>
        new(size) { Font = Font.Body, Wrap = true, OutlineColor = Ink, Outline = 0.07f };

    extension(Node parent)
    {
        /// <summary>A child rectangle, placed from the parent's middle unless an anchor is given.</summary>
        public Node Box(string name, Vector2 at, Vector2 size, Vector2? anchor = null)
        {
            var node = parent.Child(name);
            node.Rect.Place(anchor ?? Anchor.Center, at, size);
            return node;
        }

        /// <summary>A colour over the whole parent, at which the pointer stops.</summary>
        public Image Cover(Color color)
        {
            var node = parent.Child("Cover");
            node.Rect.Stretch();
            return node.Add(new Image { Color = color, CatchesPointer = true });
        }

        public Image Picture(string picture, Vector2 at, Vector2 size, Vector2? anchor = null) =>
            parent.Box(Path.GetFileName(picture), at, size, anchor).Add(new Image(Sprite.Load(picture)));

        public Label Text(string name, string text, TextStyle style, Vector2 at, Vector2 size, Color? color = null) =>
            parent.Box(name, at, size).Add(new Label(text, style) { Color = color ?? Color.White });

        /// <summary>Slowly turning light, to stand behind a picture.</summary>
        public void Rays(Vector2 at, float size)
        {
            var rays = parent.Picture("fx/rays", at, new(size));
            rays.SetAlpha(0.25f);
            // A turn of 360 degrees in 24 seconds is 15 degrees a second; linear easing keeps that
            // speed even where the loop starts again.
            rays.Node.TweenSpin(new Vector3(0, 0, -360), 24).Ease(Easing.Linear).Loop().Unscaled();
        }

        public Node Button(string name, string picture, Vector2 at, Vector2 size, Action onClick, Vector2? anchor = null)
        {
            var node = parent.Box(name, at, size, anchor);
            node.Add(new Image(Sprite.Load(picture)) { CatchesPointer = true });
            var trigger = node.Add<PointerTrigger>();
            // A cancelled press restores the size just as a release does, or a pointer lost in
            // mid-press would leave the button small.
            trigger.PointerDown.Listen(() => Squash(node, 0.92f));
            trigger.PointerUp.Listen(() => Squash(node, 1));
            trigger.PointerCancelled.Listen(() => Squash(node, 1));
            trigger.Clicked.Listen(onClick);
            return node;
        }

        // The label is a child of the button and so shrinks with it; a button 480 wide gives it
        // 420.
        public void TextButton(string name, string text, string colour, Vector2 at, float width, Action onClick) => parent
            .Button(name, $"kit/button-{colour}", at, new(width, 140), onClick)
            .Text("Label", text, Title(60), new(0, 8), new(width - 60, 90));
    }

    private static void Squash(Node button, float scale)
    {
        // A release can come within the 0.08 seconds of the press, and two tweens would then pull
        // the scale different ways.
        button.KillTweens();
        button.TweenScale(scale, 0.08f).Unscaled();
    }
}
