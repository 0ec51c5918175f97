namespace CrateMarch;

/// <summary>The player's experience level, which every finished level feeds, and its showing on the menu's button.</summary>
public sealed class ExperienceMgr(ExperienceButton button) : ComponentSingleton<ExperienceMgr>
{
    /// <summary>What has been collected towards the next level.</summary>
    public static readonly IntProperty expAmountToNextLevel = new("ExpAmountToNextLevel", 0, StoredLimits.Items);

    public int startingExpRequired { get; init; } = 120;
    public ProgressBar slider => button.slider;
    public Label sliderFillText => slider.Label;

    /// <summary>Writes the collected amount over the need, and fills the bar along.</summary>
    public CountingLabel Counter { get; private set; } = null!;

    /// <summary>What the current level takes in all.</summary>
    public int Need => startingExpRequired * Storage.PlayerLevel.Value;

    public int CalculateExperienceToGive() => Need / (GMgr.Difficulty2AB || GMgr.Difficulty3AB ? 4 : 2);

    /// <summary>Parks the grant of one finished level, in place of any that is still parked.</summary>
    public void AddExperience() => GMgr.Instance.experienceAnimationCount = CalculateExperienceToGive();

    /// <summary>Renews the button, and levels up when its bar is full. A grant's roll-up calls it at its end.</summary>
    public void UpdateSliderFillValue()
    {
        int collected = expAmountToNextLevel.Value;
        button.levelIndexText.Text = $"{Storage.PlayerLevel.Value}";
        Counter.Show(collected);
        if (collected >= Need) LevelUp();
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

    protected override void Created()
    {
        base.Created();

        // In plain digits, as the need is, and the text is short enough for the bar.
        Counter = sliderFillText.Node.Add(new CountingLabel(collected => $"{collected}/{Need}"));
        Counter.Written.Listen(this, collected => slider.Value = Maths.Clamp01((float)collected / Need));
        Counter.Counted.Listen(this, UpdateSliderFillValue);
        UpdateSliderFillValue();
        ResetButton();
    }
}
