/*
 * Draws a bolt for half a second from five links laid end to end, each a blue beam under a
 * narrower core. Play takes a pooled arc, gives it its two ends and has Flicker lay it out at
 * once. From then on Frame repeats Flicker each time the interval has run out, and age also sets
 * how thick the bolt is.
 */
namespace CrateMarch;

/// <summary>A jagged bolt between two points. It lingers, so that a chain of strikes reads as one.</summary>
public sealed class LightningArc(Node[] links) : GenericPoolable
{
    private const float Duration = 0.5f;
    private const float FlickerInterval = 0.05f;

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<LightningArc> Template = new("LightningArc", Build);

    private static readonly Curve Thickness = Curve.Through((0, 1.4f), (0.2f, 1), (0.7f, 0.8f), (1, 0));

    private Vector3 from, to;
    private float age, nextFlicker;

    public static void Play(Vector3 from, Vector3 to)
    {
        var arc = GamePool.Instance.Spawn(Template).Get<LightningArc>();
        (arc.from, arc.to, arc.age) = (from, to, 0);
        // It needs the age that was just reset. A reused arc would otherwise keep its old shape,
        // and its old nextFlicker would hold off the next change.
        arc.Flicker();
    }

    protected override void Frame()
    {
        age += Clock.Delta;
        if (age >= nextFlicker) Flicker();
        base.Frame();
    }

    private static LightningArc Build(Node root)
    {
        Node Link()
        {
            var link = root.Child("Link");
            var flat = link.Child("Flat").Turned(90, 0, 0);
            flat.Add(new SpriteRenderer(Sprite.Load("fx/beam"), new(1.7f, 1.05f))
            {
                Color = Color.Hex(0x1FB4FF),
                SortingOrder = DrawOrder.Smoke,
                OnTop = true,
            });
            flat.Add(new SpriteRenderer(null, new(0.17f, 1.15f)) { SortingOrder = DrawOrder.Effect, OnTop = true });
            return link;
        }
        return root.Add(new LightningArc([.. Enumerable.Range(0, 5).Select(_ => Link())]) { poolCount = 4, LifeTime = Duration });
    }

    /// <summary>Lays the links out anew, with their joints to the left and the right of the straight line by turns.</summary>
    private void Flicker()
    {
        nextFlicker = age + FlickerInterval;
        float thickness = MathF.Max(0, Thickness.Evaluate(age / Duration));
        var facing = Vector3.Transform(Back, Rotations.Euler(Framing.Battle.Pitch, 0, 0));
        // The cross product grows with the distance between the ends, so the joints stray in
        // proportion: at right angles to the view, a bolt 5 long bends by at most 0.85.
        var aside = Vector3.Cross(to - from, facing) * (Random.Cosmetic.Range(0, 2) == 0 ? 1 : -1);
        var start = from;
        for (int i = 1; i <= links.Length; i++)
        {
            var end = Vector3.Lerp(from, to, (float)i / links.Length);
            // The last joint is left alone, so that the bolt ends exactly on its target.
            if (i < links.Length) end += (aside = -aside) * Random.Cosmetic.Range(0.04f, 0.17f);
            var link = links[i - 1].At((start + end) / 2);
            link.LookAt(end, facing);
            // The sprites are 1.05 and 1.15 long before stretching, so neighbouring links overlap
            // slightly at the joints.
            link.LocalScale = new Vector3(thickness, 1, Vector3.Distance(start, end));
            start = end;
        }
    }
}
