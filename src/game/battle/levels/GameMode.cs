namespace CrateMarch;

/// <summary>A twist on a level's rules. Only the level-variations test plays anything but <see cref="Normal"/>.</summary>
public enum GameMode { Normal, LotsOfSpecialEnemies, AlternativePlayerCubes, RandomEnemySpawn, Level2Lanes, FullLevelLowHP }

/// <summary>Which level is played in which mode.</summary>
public static class GameModes
{
    public static GameMode OfDesignedLevel(int level) => Allowed(level switch
    {
        6 => GameMode.FullLevelLowHP,
        11 or 19 => GameMode.AlternativePlayerCubes,
        21 => GameMode.LotsOfSpecialEnemies,
        26 => GameMode.RandomEnemySpawn,
        29 => GameMode.Level2Lanes,
        _ => GameMode.Normal,
    });

    public static GameMode Draw() => Random.Range(0, 100) < 70 ? GameMode.Normal : Allowed((GameMode)Random.Range(1, 6));

    private static GameMode Allowed(GameMode mode) =>
        mode == GameMode.Level2Lanes && RemoteConfigsLoader.LevelVarBugFixConfig.IsEnabled ? GameMode.FullLevelLowHP : mode;
}
