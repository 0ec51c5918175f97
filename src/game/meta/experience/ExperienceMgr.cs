namespace CrateMarch;

/// <summary>The player's experience level, which every finished level feeds, and its showing on the menu's button.</summary>
public sealed class ExperienceMgr(ExperienceButton button) : ComponentSingleton<ExperienceMgr>
{
    /// <summary>What has been collected towards the next level.</summary>
    public static readonly IntProperty expAmountToNextLevel = new("ExpAmountToNextLevel", 0);

    public int startingExpRequired { get; init; } = 120;

    /// <summary>What the current level takes in all.</summary>
    public int Need => startingExpRequired * Storage.PlayerLevel.Value;

    public int CalculateExperienceToGive() => Need / (GMgr.Difficulty2AB || GMgr.Difficulty3AB ? 4 : 2);

    /// <summary>Parks the grant of one finished level, in place of any that is still parked.</summary>
    public void AddExperience() => GMgr.Instance.experienceAnimationCount = CalculateExperienceToGive();

    /// <summary>Renews the button, and levels up when its bar is full.</summary>
    public void UpdateSliderFillValue()
    {
        int collected = expAmountToNextLevel.Value;
        button.levelIndexText.Text = $"{Storage.PlayerLevel.Value}";
        ShowProgress(collected, $"{collected}");
        if (button.slider.Value >= 1) LevelUp();
    }

    /// <summary>Whatever was collected beyond the need is dropped.</summary>
    public void LevelUp()
    {
        Storage.PlayerLevel.Value++;
        expAmountToNextLevel.Value = 0;
        UpdateSliderFillValue();
        button.IsReady = true;
        AudioManager.Play(FxType.SHOP_WIN);
    }

    public void ResetButton() => button.IsReady = false;

    /// <summary>Counts the bar up over an amount that was just credited. A level-up waits for the end of the count.</summary>
    public IEnumerator<Wait> RollUp(int amount, float duration, float delay)
    {
        int start = expAmountToNextLevel.Value - amount;
        yield return Wait.Seconds(delay);
        for (float timer = 0; timer < duration; timer += Clock.Delta)
        {
            long shown = (long)(start + timer / duration * amount);
            ShowProgress(shown, MathUtils.FormatNumber(shown));
            yield return Wait.NextFrame;
        }
        UpdateSliderFillValue();
    }

    protected override void Created()
    {
        base.Created();
        UpdateSliderFillValue();
        ResetButton();
    }

    private void ShowProgress(long collected, string text) =>
        (button.slider.Value, button.slider.Label.Text) = (Maths.Clamp01((float)collected / Need), $"{text}/{Need}");
}
