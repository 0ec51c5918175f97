namespace CrateMarch;

/// <summary>An enemy's life as a number and a bar.</summary>
public class Healthbar : Component
{
    private static readonly Vector2 BarSize = new(1.3f, 0.2f);
    private static readonly TextStyle Digits = new(1) { OutlineColor = Palette.Ink, Outline = 0.11f, Drop = 0.06f, Rich = false };

    private readonly EnemyCube enemyCube;
    private readonly Node panel;
    private readonly WorldText healthText;
    private readonly SpriteRenderer foreground;
    private bool changed;

    /// <param name="panel">An empty node, in whose x-y plane the bar is drawn with the number above it.</param>
    public Healthbar(EnemyCube enemyCube, Node panel, float textSize)
    {
        (this.enemyCube, this.panel) = (enemyCube, panel);
        panel.Child("Track").Add(Strip(BarSize + new Vector2(0.1f), Palette.Ink, DrawOrder.Bar));
        foreground = panel.Child("Foreground").Add(Strip(BarSize, Color.Hex(0x8CF55A), DrawOrder.Bar + 1));
        healthText = panel.Child("HealthText", Up * (0.1f + textSize / 2))
            .Add(new WorldText("", Digits with { Size = textSize }, new(1.55f, 2)) { SortingOrder = DrawOrder.Number, OnTop = true });
    }

    public string Text => healthText.Text;
    public float FillAmount => foreground.Size.X / BarSize.X;
    public bool IsShown { get => panel.Active; protected set => panel.Active = value; }

    protected override void Created() => enemyCube.HitEvent.Listen(this, OnHealthChanged);

    protected override void FirstFrame() => ShowNumber();

    // A stream lands several hits in one step, and only the last of their numbers would be seen.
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
        new(Sprite.Load("faces/bar"), size) { Color = color, SortingOrder = order };

    private void ShowNumber() => healthText.Text = MathUtils.FormatNumber(enemyCube.Life);
}

/// <summary>The health bar of an enemy with a face, which it leaves free until the first hit.</summary>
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
