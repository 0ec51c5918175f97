/*
 * Lights the lamps around the wheel in one of three rhythms. Build places the unlit lamps and a
 * lit picture over each, and Frame changes only the alpha of the lit ones. The dialog sets
 * Pattern, and IsLit works out each lamp from the clock, so no step is stored between frames.
 */
namespace CrateMarch;

public enum BulbPattern { Waiting, Chasing, Cheering }

/// <summary>The ring of lamps around the wheel.</summary>
public sealed class WheelBulbs(Image[] lights) : Component
{
    private const int Count = 24;

    public BulbPattern Pattern { get; set; }

    public static WheelBulbs Build(Node parent, float radius)
    {
        var ring = parent.Box("Bulbs", Spot.Sized(0));
        // 360 / 24 puts the lamps 15 degrees apart, clockwise from the top.
        var places = Enumerable.Range(0, Count).Select(i => WheelFace.Point(i * 360f / Count, radius)).ToList();
        foreach (var place in places) ring.Picture("Bulb", "wheel/bulb", Spot.Center(place.X, place.Y, 44));
        Image[] lights = [.. places.Select(place => ring.Picture("Light", "wheel/bulb-lit", Spot.Center(place.X, place.Y, 96)))];
        return ring.Add(new WheelBulbs(lights));
    }

    protected override void Frame()
    {
        // Alpha falls by 7 a second, so a full lamp is dark after about 0.14 seconds. Unscaled
        // time keeps this independent of the game's speed.
        for (int i = 0; i < lights.Length; i++)
        {
            // A filament lights at once and dies away.
            lights[i].SetAlpha(IsLit(i) ? 1 : Maths.MoveTowards(lights[i].Color.A, 0, Clock.UnscaledDelta * 7));
        }
    }

    /// <summary>
    /// Chasing lights every fourth lamp: 0, 4, 8 at beat 0, then 1, 5, 9 at beat 1, so the light
    /// runs clockwise. The other two swap odd and even lamps. Count must stay a multiple of 4, or
    /// the chase shows a seam at the top.
    /// </summary>
    private bool IsLit(int bulb) => Pattern switch
    {
        BulbPattern.Chasing => (Beat(perSecond: 14) - bulb) % 4 == 0,
        BulbPattern.Cheering => (Beat(perSecond: 5) + bulb) % 2 == 0,
        _ => (Beat(perSecond: 1.6f) + bulb) % 2 == 0,
    };

    /// <summary>
    /// The cast drops the fraction: 0.2 seconds at 14 a second is 2.8, so beat 2.
    /// </summary>
    private static int Beat(float perSecond) => (int)(Clock.UnscaledTime * perSecond);
}
