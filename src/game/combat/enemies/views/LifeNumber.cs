namespace CrateMarch;

/// <summary>The number on top of an enemy. It makes way for the health bar, which brings its own.</summary>
public sealed class LifeNumber(EnemyCube enemyCube, WorldText label, Healthbar healthbar) : Component
{
    private int? shownLife;

    public string Text => label.Text;

    /// <summary>
    /// An empty text that no effect covers, and that shows through the models before it: a boss, or the shards of broken
    /// armour, would else hide the number of the cube behind them for a whole turn.
    /// </summary>
    public static WorldText Digits(float size) =>
        new("", TextStyles.Title.Sized(size), new(1.5f, 2)) { OnTop = true, SortingOrder = DrawOrder.EnemyNumber };

    protected override void LateFrame()
    {
        if (healthbar.IsShown) Node.Active = false;
        else if (shownLife != enemyCube.Life) (shownLife, label.Text) = (enemyCube.Life, MathUtils.FormatNumber(enemyCube.Life));
    }
}
