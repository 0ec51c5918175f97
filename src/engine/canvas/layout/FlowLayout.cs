namespace CrateMarch.Engine;

/// <summary>Rows of a fixed number of children, from the top down: one to a row makes a column, all in one a row.</summary>
public sealed class FlowLayout(int perRow, Vector2 spacing) : LayoutGroup
{
    public const int OneRow = int.MaxValue;

    private protected override Vector2 Measure(List<UiRect> rects, Box2[] cells)
    {
        var rows = rects.Index().GroupBy(item => item.Index / perRow).ToList();
        float WidthOf(IEnumerable<(int Index, UiRect Item)> row) => row.Sum(entry => entry.Item.Width + spacing.X) - spacing.X;
        float width = rows.Select(WidthOf).DefaultIfEmpty().Max();

        float top = 0;
        foreach (var row in rows)
        {
            float height = row.Max(entry => entry.Item.Height);
            float left = (width - WidthOf(row)) * Align.X;
            foreach (var (index, item) in row)
            {
                cells[index] = new Box2(new(left, top - height), new(left + item.Width, top));
                left += item.Width + spacing.X;
            }
            top -= height + spacing.Y;
        }
        return new Vector2(width, MathF.Max(0, -top - spacing.Y));
    }
}
