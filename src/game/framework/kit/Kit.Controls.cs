namespace CrateMarch;

public static partial class Kit
{
    extension(Node parent)
    {
        /// <summary>A fat button; 420 by 150 is the usual size. Go on with <c>.OnClick(...)</c>.</summary>
        /// <param name="icon">Stands before the text: a currency makes the text a price.</param>
        public FatButton Button(string name, string text, ButtonColor color, Spot spot, string? icon = null) =>
            parent.Box(name, spot).AsFatButton(text, color, icon);

        /// <summary>The orange button with the film icon, for whatever a video pays for.</summary>
        public FatButton VideoButton(string name, string text, Spot spot) =>
            parent.Button(name, text, ButtonColor.Orange, spot, "icons/video");

        /// <summary>A round button with an icon, and perhaps a word on its lower edge.</summary>
        public OstrelButton RoundButton(string name, string icon, Spot spot, string? caption = null)
        {
            var button = parent.PictureButton(name, "kit/button-round", spot);
            float size = button.Node.Rect.Height;
            button.Node.Picture("Icon", icon, Spot.Center(0, size * 0.04f, size * 0.64f));
            var edge = Spot.Bottom(0, 4, size + 40, 46);
            if (caption is not null) button.Node.Label("Caption", caption, TextStyles.Number.Sized(36), edge);
            return button;
        }

        public OstrelButton CloseButton(Spot spot) => parent.PictureButton("CloseButton", "kit/button-close", spot);

        public OstrelButton PictureButton(string name, string art, Spot spot) => parent.Picture(name, art, spot).Node.AsButton();

        /// <summary>Bare words that can be pressed, such as "No thanks". The label is on the button's own node.</summary>
        public OstrelButton TextButton(string name, string text, Spot spot) =>
            parent.Label(name, text, TextStyles.Number, spot).Node.AsButton();

        /// <summary>A switch that shows whatever <paramref name="isOn"/> says; its click should change that. 160 by 80.</summary>
        public Toggle Toggle(string name, Func<bool> isOn, Spot spot)
        {
            var track = parent.Picture(name, "kit/toggle-off", spot);
            track.SliceScale = track.Rect.Height / track.Sprite!.Size.Y;
            var lit = track.Node.Picture("On", "kit/toggle-on", Spot.Fill());
            lit.SliceScale = track.SliceScale;
            var knob = track.Node.Picture("Knob", "kit/toggle-knob", Spot.Sized(track.Rect.Height * 1.1f));
            return track.Node.AddButton(new Toggle(isOn, lit, knob.Rect));
        }

        public TextField TextField(string name, Spot spot, int maxLength = 64)
        {
            var field = parent.Picture(name, "kit/field", spot);
            field.CatchesPointer = true;
            var style = TextStyles.Plain with { Size = 54, Wrap = false, Align = TextAlign.Left };
            var label = field.Node.Label("Text", "", style, Spot.Fill(34, 16, 34, 10)).Tinted(Palette.Ink);
            return field.Node.Add(new TextField(label) { MaxLength = maxLength });
        }

        /// <summary>Makes a card, a picture or an empty box pressable as a whole.</summary>
        public OstrelButton AsButton() => parent.AddButton(new OstrelButton());

        public T AddButton<T>(T button) where T : OstrelButton
        {
            (parent.Find<Graphic>() ?? parent.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
            parent.Add<OstrelButtonEventTrigger>();
            return parent.Add(button);
        }

        /// <summary>Only the look of a fat button, for a card that takes the press as a whole.</summary>
        public (Image Face, IconLabel Content) ButtonFace(string text, ButtonColor color, string? icon = null)
        {
            var face = parent.Picture("Face", FaceOf(color), Spot.Fill());
            float scale = face.SliceScale = Math.Clamp(parent.Rect.Height / 130, 0.6f, 1.25f);

            // A small button gives more of its face to the text, which has to stay readable.
            float height = MathF.Min(parent.Rect.Height * 0.4f + 27, 100);
            var content = face.Node.Amount("Content", icon, text, Spot.Across(Anchor.Center, 8 * scale, height, 24 * scale));
            content.Label.Style = TextStyles.Button.Sized(content.Label.Style.Size);
            return (face, content);
        }

        internal FatButton AsFatButton(string text, ButtonColor color, string? icon = null)
        {
            var (face, content) = parent.ButtonFace(text, color, icon);
            return parent.AddButton(new FatButton(face, content) { Color = color });
        }
    }

    public static T OnClick<T>(this T button, Action action) where T : OstrelButton
    {
        button.Trigger.PointerUp.Listen(action);
        return button;
    }

    internal static Sprite FaceOf(ButtonColor color) => Art("button", color);
}
