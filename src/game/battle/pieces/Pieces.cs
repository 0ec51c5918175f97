/*
 * Turns the drawings in pieces.json into pieces and hands them out as ready lists. The static
 * members are filled once, from the top down: Source reads the file, Shapes parses each drawing,
 * and the lists then look their names up in Shapes. A bad drawing, an unknown name or an empty
 * list is therefore reported through Content.Require on first access, with the file and the entry
 * concerned. Named serves callers that know a shape's name.
 */
namespace CrateMarch;

/// <summary>The lists of pieces in <c>content/pieces.json</c>.</summary>
public static class Pieces
{
    private const string FileName = "pieces.json";

    /// <summary>
    /// Must stay above Shapes, and both above the lists: static initialisers run in textual order,
    /// and Parse already reads Source.BonusLane.
    /// </summary>
    private static readonly Lists Source = Content.Read<Lists>(FileName);
    private static readonly Dictionary<string, Piece> Shapes = Source.Shapes.ToDictionary(shape => shape.Key, Parse);

    /// <summary>Starts with the single cube, which is given when nothing else fits.</summary>
    public static IReadOnlyList<Piece> Small { get; } = WithFallback("small", Source.Small);
    public static IReadOnlyList<Piece> Large { get; } = Find("large", Source.Large);
    public static IReadOnlyList<Piece> Rare { get; } = Find("rare", Source.Rare);

    /// <summary>Replaces the other lists in one game mode, and starts with the single cube too.</summary>
    public static IReadOnlyList<Piece> Alternative { get; } = WithFallback("alternative", Source.Alternative);

    public static IReadOnlyList<Piece> Unlock0 { get; } = Find("unlock0", Source.Unlock0);
    public static IReadOnlyList<Piece> Unlock1 { get; } = Find("unlock1", Source.Unlock1);
    public static IReadOnlyList<Piece> Unlock2 { get; } = Find("unlock2", Source.Unlock2);

    /// <summary>Three pieces that fill the first row from columns 0, 2 and 4, and the one that follows them.</summary>
    public static IReadOnlyList<Piece> Tutorial { get; } = Find("tutorial", Source.Tutorial);
    /// <summary>
    /// Wrapped in a list of one, so that a single name goes through the same checks as the lists.
    /// </summary>
    public static Piece RotationLesson { get; } = Find("rotationLesson", [Source.RotationLesson])[0];
    public static Piece BonusLane { get; } = Find("bonusLane", [Source.BonusLane])[0];

    public static Piece Named(string name) => Shapes[name];

    private static Piece Parse(KeyValuePair<string, string[]> shape)
    {
        string cells = string.Concat(shape.Value);
        // The '#' test also turns down a shape without rows, for which All alone would be true.
        bool isDrawn = cells.Contains('#') && cells.All(cell => cell is '#' or '.');
        Content.Require(isDrawn, FileName, $"shapes.{shape.Key}", "draw it with '#' for a cube and '.' for a gap");
        return Piece.Parse(shape.Key, shape.Value, isBonusLane: shape.Key == Source.BonusLane);
    }

    private static Piece[] Find(string list, string[] names)
    {
        Content.Require(names.Length > 0, FileName, list, "the list is empty");
        // Checked before Named, whose lookup would throw without saying which list holds the name.
        foreach (string name in names) Content.Require(Shapes.ContainsKey(name), FileName, list, $"there is no shape \"{name}\"");
        return [.. names.Select(Named)];
    }

    private static Piece[] WithFallback(string list, string[] names)
    {
        var pieces = Find(list, names);
        // Find has already made sure that there is a first piece to look at.
        Content.Require(pieces[0].Offsets.Count == 1, FileName, list, "the first piece must be the single cube");
        return pieces;
    }

    private sealed record Lists(
        Dictionary<string, string[]> Shapes, string[] Small, string[] Large, string[] Rare, string[] Alternative,
        string[] Unlock0, string[] Unlock1, string[] Unlock2, string[] Tutorial, string RotationLesson, string BonusLane);
}
