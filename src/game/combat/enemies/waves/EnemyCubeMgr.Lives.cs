namespace CrateMarch;

public sealed partial class EnemyCubeMgr
{
    public int StartLifeToDispense { get; private set; } = table.StartLifeToDispense;

    /// <summary>The life that the next row shares, before the meta-game.</summary>
    public int LifeToDispense { get; private set; }

    /// <summary>The life that the next row shares, from the meta-game on.</summary>
    public int NewLifeToDispense { get; private set; }

    /// <summary>The life of a first enemy, and the unit in which perks deal damage.</summary>
    public int DefaultCubeHp => GMgr.Difficulty3AB ? 60 : 50;

    public int HPIncreasePerLevel =>
        (Storage.LevelTotal.Value < 30 ? 85 : 93)
        + (GMgr.Difficulty1AB ? 10 : 0)
        + (GMgr.Difficulty2AB ? 18 : 0)
        + (GMgr.Difficulty3AB ? Storage.LevelTotal.Value switch { < 15 => 13, < 20 => 27, < 40 => 47, _ => 52 } : 0);

    public int HPIncreasePerLane => HPIncreasePerLevel;

    private static int Difficulty => Math.Max(0, (int)Storage.DifficultyLevel.Value);

    /// <summary>About the life of an enemy in the level's last row.</summary>
    private int ReferenceLife =>
        HPIncreasePerLevel * (Storage.LevelTotal.Value - 3) / GMgr.Width
        + DefaultCubeHp
        + CubesOnLevelStart / GMgr.Width * (HPIncreasePerLane / GMgr.Width);

    /// <summary>
    /// Shares a budget evenly over the columns, then roughens it by moving single points about. A column that this leaves
    /// with less than one point is given one, and only such a column: the small budgets of the first bonus levels leave lives
    /// of 0 and below, which die at the first hit all the same but show as such.
    /// </summary>
    public int[] CalculateLives(int totalAmount)
    {
        int[] lives = new int[Level.Width];
        Array.Fill(lives, totalAmount / lives.Length);
        for (int move = 0; move < 100; move++)
        {
            var (from, to) = (Random.Range(0, lives.Length), Random.Range(0, lives.Length));
            if (lives[from] < totalAmount / 10) continue;
            lives[from]--;
            lives[to]++;
        }
        return [.. lives.Select(life => Math.Max(1, life))];
    }

    private static int CountEnemies()
    {
        int count = Difficulty >= 5 ? 65 + 5 * Random.Range(-1, 4) : 45 + 5 * Difficulty;
        count = Storage.LevelTotal.Value switch { 5 => 50, 6 => 60, 9 => 36, _ => count };
        if (GMgr.IsBonusLevel)
        {
            count = Level.Width switch { 5 => 55, 6 => 75, 7 => 85, 8 => 95, 9 => 105, 10 => 125, _ => 45 };
            count += 10 * Math.Min(Difficulty / 20, 4);
        }
        return count * (IsTwoLanes ? 2 : 1) * (IsBonusRush ? 2 : 1);
    }

    private void ResetBudgets()
    {
        bool variationsFixed = RemoteConfigsLoader.LevelVarBugFixConfig.IsEnabled;
        LifeToDispense = FirstEarlyBudget();
        if (IsTwoLanes) LifeToDispense /= variationsFixed ? 4 : 2;
        if (IsBonusRush) LifeToDispense /= 3;

        NewLifeToDispense = GMgr.Width * DefaultCubeHp + GMgr.DisplayLevelIndex * HPIncreasePerLevel;
        if (variationsFixed && IsTwoLanes) NewLifeToDispense /= 4;
        if (variationsFixed && IsBonusRush) NewLifeToDispense /= 3;
    }

    private int FirstEarlyBudget()
    {
        int level = Storage.LevelTotal.Value;
        if (GMgr.IsBonusLevel)
        {
            if (level < 5) StartLifeToDispense = 12;
            return StartLifeToDispense + 2 * Difficulty;
        }
        return level switch
        {
            0 when GMgr.Difficulty1AB || GMgr.Difficulty2AB || GMgr.Difficulty3AB => 25,
            0 or 1 => 30,
            2 => 34,
            _ => StartLifeToDispense + (int)(Difficulty * (level <= 5 ? 3.5f : 5)),
        };
    }
}
