namespace CrateMarch.Engine;

/// <summary>
/// The generator that the rules draw from. Looks draw from <see cref="Cosmetic"/>, so they never change an outcome.
/// </summary>
public static class Random
{
    private static readonly Dice Rules = new(0);
    private static Dice? reseeds;

    public static Dice Cosmetic { get; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => Rules.Range(0f, 1f);
    public static Vector2 InsideUnitCircle => Rules.InsideUnitCircle();
    public static Vector3 InsideUnitSphere => Rules.InsideUnitSphere();
    public static Vector3 OnUnitSphere => Rules.OnUnitSphere();

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => Rules.Range(min, max);

    public static void Seed(int seed) => Rules.Seed(seed);

    /// <summary>
    /// Makes play unpredictable again after <see cref="Seed"/>. A run that was given a seed still repeats exactly.
    /// </summary>
    public static void ReseedFromClock() => Seed(reseeds?.Range(0, int.MaxValue) ?? (int)TimeProvider.System.GetTimestamp());

    internal static void Start(int? runSeed)
    {
        reseeds = runSeed is { } seed ? new Dice(seed) : null;
        Cosmetic.Seed(runSeed ?? 0);
        ReseedFromClock();
    }
}
