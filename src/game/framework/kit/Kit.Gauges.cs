namespace CrateMarch;

/// <summary>A dark pill with a currency's icon over its left end.</summary>
public sealed record CurrencyPill(Node Node, Image Icon, Label Value)
{
    /// <summary>What writes the value of a <see cref="Kit.BalancePill"/>.</summary>
    public CountingLabel Counter => Value.Get<CountingLabel>();
}

/// <summary>A bar with a text on it, which is empty until it is written.</summary>
public sealed record ProgressBar(Node Node, Image Fill, Label Label)
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get => Fill.FillAmount; set => Fill.FillAmount = value; }
}

public static partial class Kit
{
    extension(Node parent)
    {
        /// <summary>250 by 76 is the usual size.</summary>
        public CurrencyPill Pill(string name, string icon, Spot spot, string text = "0")
        {
            var pill = parent.Picture(name, "kit/pill", spot);
            float height = pill.Rect.Height;
            pill.SliceScale = height / pill.Sprite!.Size.Y;
            var face = Spot.Fill(height * 0.85f, 4, height * 0.3f, 4);
            var value = pill.Node.Label("Value", text, TextStyles.Number.Sized(height * 0.64f), face);
            var picture = pill.Node.Picture("Icon", icon, Spot.Left(height * 0.2f, 0, height * 1.3f));
            return new CurrencyPill(pill.Node, picture, value);
        }

        /// <summary>A pill of a balance, which is written as every number is and counts up.</summary>
        public CurrencyPill BalancePill(string name, string icon, Spot spot)
        {
            var pill = parent.Pill(name, icon, spot);
            pill.Value.Node.Add(new CountingLabel(MathUtils.FormatNumber));
            return pill;
        }

        public ProgressBar ProgressBar(string name, Color color, Spot spot)
        {
            var track = parent.Picture(name, "kit/bar-track", spot);
            float scale = track.SliceScale = track.Rect.Height / track.Sprite!.Size.Y;
            var fill = track.Node.Picture("Fill", "kit/bar-fill", Spot.Fill(5 * scale)).Tinted(color);
            (fill.SliceScale, fill.FillAmount) = (scale, 0);
            var text = track.Node.Label("Text", "", TextStyles.Number.Sized(40 * scale), Spot.Fill(10, 0, 10, 0));
            return new ProgressBar(track.Node, fill, text);
        }

        /// <summary>A hidden pill that lies exactly over the top bar's. Its parent must fill the canvas.</summary>
        public BalancePanel CoinsPanel() => parent.Balance("CoinsPanel", "icons/coin", TopBar.CoinsSpot);

        /// <inheritdoc cref="CoinsPanel"/>
        public BalancePanel GemsPanel() => parent.Balance("GemsPanel", "icons/gem", TopBar.GemsSpot);

        private BalancePanel Balance(string name, string icon, Spot spot)
        {
            var pill = parent.BalancePill(name, icon, spot);
            pill.Node.Scale = 0;
            return pill.Node.Add(new BalancePanel(pill));
        }
    }
}
