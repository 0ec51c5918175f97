namespace CrateMarch;

/// <summary>An enemy's life as a number and a bar.</summary>
public class Healthbar : Component
{
    private static readonly Vector2 BarSize = new(1.3f, 0.2f);

    private readonly EnemyCube enemyCube;
    private readonly Node panel;
    private readonly WorldText healthText;
    private readonly SpriteRenderer foreground;
    private bool changed;

    /// <param name="panel">An empty node, in whose x-y plane the number is drawn with the bar below it.</param>
    public Healthbar(EnemyCube enemyCube, Node panel, float textSize)
    {
        (this.enemyCube, this.panel) = (enemyCube, panel);
        healthText = panel.Add(LifeNumber.Digits(textSize));
        var bar = panel.Child("Bar", Down * (0.14f + textSize / 2));
        bar.Add(Strip(BarSize + new Vector2(0.1f), Palette.Ink, DrawOrder.Bar));
        foreground = bar.Child("Foreground").Add(Strip(BarSize, Color.Hex(0x8CF55A), DrawOrder.Bar + 1));
    }

    public string Text => healthText.Text;
    public float FillAmount => foreground.Size.X / BarSize.X;
    public bool IsShown { get => panel.Active; protected set => panel.Active = value; }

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

    private static SpriteRenderer Strip(Vector2 size, Color color, int order) =>
        new(Sprite.Load("faces/bar"), size) { Color = color, SortingOrder = order, OnTop = true };

    private void ShowNumber() => healthText.Text = MathUtils.FormatNumber(enemyCube.Life);
}

/// <summary>Room is scarce in the rows: this bar waits for the first hit, and only comes with the face-lift.</summary>
public sealed class HealthbarNormalEnemy(EnemyCube enemyCube, Node panel, float textSize) : Healthbar(enemyCube, panel, textSize)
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
