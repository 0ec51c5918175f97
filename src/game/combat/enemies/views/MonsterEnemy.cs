namespace CrateMarch;

/// <summary>One of the faces that a plain enemy can wear.</summary>
/// <param name="StartLevel">The first level counter at which it is offered. No two faces share one.</param>
public sealed record MonsterEnemy(Template<MonsterFace> Face, Gradient ColorGradient, int StartLevel)
{
    private const int LastParadeLevel = 18;
    private const int LevelsOnOffer = 16;
    private const int FacesPerLevel = 3;

    public static IReadOnlyList<MonsterEnemy> EnemyFaces { get; } =
    [
        Of("grump", 0xFF9416, 0xF01F3A, startLevel: 0),
        Of("goof", 0xFFAC14, 0xFF4A1C, startLevel: 1),
        Of("cyclops", 0xFF8438, 0xF01E62, startLevel: 2),
        Of("fang", 0xFF7A1F, 0xD4143F, startLevel: 5),
        Of("pirate", 0xFFA01F, 0xF0331A, startLevel: 9),
        Of("triclops", 0xFF7340, 0xE01A72, startLevel: 13),
        Of("baron", 0xFF8A14, 0xD91C28, startLevel: 17),
    ];

    /// <summary>Early levels bring in the faces one by one. Later ones pick any, but no more than three to a level.</summary>
    public static MonsterEnemy GetFace()
    {
        int level = Storage.LevelTotal.Value;
        if (level <= LastParadeLevel)
        {
            var offered = EnemyFaces.Where(face => face.StartLevel <= level && level < face.StartLevel + LevelsOnOffer);
            return Random.Cosmetic.Pick([.. offered.TakeLast(FacesPerLevel)]);
        }

        var existing = EnemyCubeMgr.ExistingFaces;
        var drawn = Random.Cosmetic.Pick(existing.Count < FacesPerLevel ? EnemyFaces : existing);
        if (!existing.Contains(drawn)) existing.Add(drawn);
        return drawn;
    }

    private static MonsterEnemy Of(string name, uint middle, uint strong, int startLevel) =>
        new(MonsterFace.TemplateOf(name), Gradient.Of(Color.Hex(0xFFDA2E), Color.Hex(middle), Color.Hex(strong)), startLevel);
}
