namespace CrateMarch;

/// <summary>What the developer panel, the cheats and the keyboard shortcuts have in common.</summary>
public static class DeveloperActions
{
    public static void ToggleTimeScale() => Clock.Scale = MathF.Abs(Clock.Scale - 1) < 0.01f ? 5 : 1;

    /// <summary>Moves the level counter one up or down, and drops whatever battle is running for the new level.</summary>
    /// <returns>The line that announces it.</returns>
    public static string StepLevel(bool up)
    {
        if (up) GMgr.DebugChangeStorageLevelTotal(Storage.LevelTotal.Value + 1);
        else Storage.LevelTotal.Value = Math.Max(0, Storage.LevelTotal.Value - 1);

        // The panel is there before the main scene is, which will then begin at the new counter.
        if (GMgr.Instance.Exists()) GMgr.Instance.LoadLevel();
        return $"Level: {Storage.LevelTotal.Value}";
    }

    /// <summary>Pays one level's experience at once. A grant that was parked is dropped.</summary>
    public static void GrantExperience()
    {
        int grant = ExperienceMgr.Instance.CalculateExperienceToGive();
        UIMgr.Instance.AddMoney(grant, animationType: UICoinsAnimation.AnimationType.experience);
        GMgr.Instance.experienceAnimationCount = 0;
    }
}
