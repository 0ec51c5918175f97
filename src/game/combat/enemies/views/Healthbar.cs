namespace CrateMarch;

/// <summary>An enemy's life as a number and a bar.</summary>
public class Healthbar : Component
{
    private static readonly Vector2 BarSize = new(1.25f, 0.14f);

    private readonly EnemyCube enemyCube;
    private readonly WorldText healthText;
    private readonly SpriteRenderer foreground;
    private bool changed;

    /// <param name="panel">An empty node, in whose x-y plane the number is drawn.</param>
    /// <param name="barY">Where the bar is in that plane.</param>
    public Healthbar(EnemyCube enemyCube, Node panel, float textSize, float barY)
    {
        (this.enemyCube, Panel) = (enemyCube, panel);
        healthText = panel.Add(LifeNumber.Digits(textSize));
        var bar = panel.Child("Bar", Up * barY);
        bar.Add(Strip(BarSize + new Vector2(0.08f), Palette.Ink, DrawOrder.Bar));
        foreground = bar.Child("Foreground").Add(Strip(BarSize, Color.Hex(0x8CF55A), DrawOrder.Bar + 1));
    }

    /// <summary>The node in whose plane the number and the bar are drawn.</summary>
    public Node Panel { get; }

    public string Text => healthText.Text;
    public float FillAmount => foreground.Size.X / BarSize.X;
    public bool IsShown { get => Panel.Active; protected set => Panel.Active = value; }

    protected override void Created() => enemyCube.HitEvent.Listen(this, OnHealthChanged);

    protected override void FirstFrame() => ShowNumber();

    // Streams land several hits in one step, and only the last of their numbers would be seen.
    protected override void LateFrame()
    {
        if (!changed) return;
        changed = false;
        ShowNumber();
        foreground.Size = BarSize with { X = BarSize.X * Maths.Clamp01(enemyCube.LifeFraction) };
        foreground.Node.LocalPosition = Left * (BarSize.X - foreground.Size.X) / 2;
    }

    protected virtual void OnHealthChanged() => IsShown = changed = true;

    // Seen through whatever stands before it, as the number is.
    private static SpriteRenderer Strip(Vector2 size, Color color, int order) =>
        new(Sprite.Load("faces/bar"), size) { Color = color, OnTop = true, SortingOrder = order };

    private void ShowNumber() => healthText.Text = MathUtils.FormatNumber(enemyCube.Life);
}

/// <summary>Room is scarce in the rows: this bar waits for the first hit, and only comes with the face-lift.</summary>
public sealed class HealthbarNormalEnemy(EnemyCube enemyCube, Node panel, float textSize)
    : Healthbar(enemyCube, panel, textSize, barY: -0.47f)
{
    protected override void Created()
    {
        base.Created();
        IsShown = false;
    }

    protected override void OnHealthChanged()
    {
        if (GMgr.PersonifyEnemyCubesAB) base.OnHealthChanged();
    }
}
