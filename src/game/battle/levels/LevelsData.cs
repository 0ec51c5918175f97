namespace CrateMarch;

/// <summary>A list of designed levels. Every level beyond it is generated.</summary>
public sealed class LevelsData(IReadOnlyList<Level> levels)
{
    public IReadOnlyList<Level> Levels => levels;

    /// <exception cref="ContentException">A level cannot be played as it is written.</exception>
    public static LevelsData LoadLevels(string file) => Parse(Content.ReadText(file), file);

    public static LevelsData Parse(string json, string file) =>
        new([.. Content.Parse<LevelDesign[]>(json, file).Select((design, index) => design.Build(file, $"$[{index}]"))]);

    public Level GetLevel(int level) => level < levels.Count ? levels[level] : LevelGenerator.CreateRandomLevel();
}
