namespace CrateMarch;

/// <summary>
/// Seven zones, from x2 at the ends to x5 in the middle, and the arrow that swings along them. The zone under the arrow is
/// lit for as long as it is the one chosen; x5 stands out by its size and its shine alone.
/// </summary>
public sealed class MultiplierGauge(Node XCoinsArrow, IReadOnlyList<Node> zones) : Component
{
    private const float Reach = 360;
    private const float SwingTime = 1.2f;
    private const int Best = 5;

    /// <summary>How far from the middle each zone ends, from the best outwards.</summary>
    private static readonly float[] Edges = [90, 185, 280, 375];
    private static readonly Color[] Colors = [Palette.Gem, Palette.Video, Palette.Coin, Palette.Go];

    /// <summary>From the ends inwards, so that a better zone swells over its neighbour.</summary>
    private static readonly int[] DrawingOrder = [-3, 3, -2, 2, -1, 1, 0];

    public int Multiplier => MultiplierAt(XCoinsArrow.LocalPosition.X);

    public static int MultiplierAt(float x) => Best - Edges[..^1].Count(edge => MathF.Abs(x) >= edge);

    public static MultiplierGauge Build(Node parent, Spot spot)
    {
        var gauge = parent.Box("MultiplierGauge", spot);
        var dial = gauge.Box("Dial", Spot.Sized(0));
        dial.Scale = 1.2f;
        dial.Picture("Track", "kit/inset", Spot.Sized(2 * Edges[^1] + 34, 128));

        var zones = new Node[2 * Edges.Length - 1];
        foreach (int place in DrawingOrder) zones[place + Edges.Length - 1] = BuildZone(dial, place);

        var arrow = dial.Picture("Arrow", "endscreen/pointer", Spot.Center(-Reach, -72, 84)).Node;
        return gauge.Add(new MultiplierGauge(arrow, zones));
    }

    public void Swing()
    {
        XCoinsArrow.LocalPosition = XCoinsArrow.LocalPosition with { X = -Reach };
        XCoinsArrow.TweenLocalX(Reach, SwingTime).Ease(Easing.InOutSine).Yoyo();
    }

    public void Stop() => XCoinsArrow.KillTweens();

    /// <summary>Lights the zone under the arrow and puts out the one before, with a punch.</summary>
    public void ChooseZoneUnderArrow()
    {
        var chosen = zones[zones.Count / 2 + Math.Sign(XCoinsArrow.LocalPosition.X) * (Best - Multiplier)];
        foreach (int place in DrawingOrder)
        {
            var zone = zones[place + Edges.Length - 1];
            zone.Children[0].Active = zone == chosen; // its light, which lies under its face
            zone.BringToFront();
        }

        // Over its neighbours, so that its rim shows all round, and under the arrow.
        chosen.BringToFront();
        XCoinsArrow.BringToFront();
        chosen.TweenScale(1.2f, 0.12f);
        chosen.TweenScale(1, 0.2f).Delay(0.16f);
    }

    /// <param name="place">How many zones from the middle; negative to the left.</param>
    private static Node BuildZone(Node dial, int place)
    {
        int ring = Math.Abs(place);
        float outer = Edges[ring], inner = ring == 0 ? -outer : Edges[ring - 1];
        var size = new Vector2(outer - inner + 2, ring == 0 ? 146 : 124 - 10 * ring);
        var zone = dial.Box($"X{Best - ring}", Spot.Center(Math.Sign(place) * (inner + outer) / 2, 0, size.X, size.Y));

        var light = zone.Box("Chosen", Spot.Fill()).Hidden();
        light.Picture("Glow", "fx/glow", Spot.Sized(size.X + 150, size.Y + 150)).Tinted(Color.White);
        light.Picture("Rim", "kit/rounded", Spot.Fill(-9)).Tinted(Color.White);

        var face = zone.Plate("Face", Colors[ring], Spot.Fill());
        face.Get<Image>().SliceScale = 0.75f;
        if (ring == 0) face.Shine(Spot.Fill(12, 8, 12, 18));
        face.Label("Text", $"x{Best - ring}", TextStyles.Number.Sized(ring == 0 ? 92 : 58 - 4 * ring), Spot.Fill(8, 4, 8, 14));
        return zone;
    }
}
