namespace CrateMarch.Desktop;

/// <summary>Finds room for rectangles in a square, on shelves of about their own height.</summary>
internal sealed class ShelfPacker(int size)
{
    private readonly List<(int Bottom, int Height, int Filled)> shelves = [];
    private int top;

    /// <returns>The lower-left corner, or null when there is no room.</returns>
    public (int X, int Y)? Place(int width, int height)
    {
        int index = shelves.FindIndex(s => height <= s.Height && s.Height <= height * 1.4f + 8 && s.Filled + width <= size);
        if (index < 0)
        {
            if (top + height > size) return null;
            int roomy = Math.Min((height + 15) / 16 * 16, size - top);
            index = shelves.Count;
            shelves.Add((top, roomy, 0));
            top += roomy;
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Filled = shelf.Filled + width };
        return (shelf.Filled, shelf.Bottom);
    }
}
