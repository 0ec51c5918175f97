/*
 * Shows the rage bar in the world while a level is played and hides it when a level ends or loads.
 */
namespace CrateMarch;

/// <summary>The rage bar that stands in the world, along the row of merge cubes.</summary>
public sealed class RageSliderSlim : RageSlider
{
    public void SubLevelEndTransitionEvent() => OnGameStarted();

    public void SubLevelStartTransitionEvent() => Hide();

    protected override void Created()
    {
        base.Created();
        GMgr.OnLevelEnded.Listen(this, Hide);
        GMgr.OnLevelLoaded.Listen(this, Hide);
    }

    /// <summary>
    /// Replaces the base's one-second delay and shows the bar at once. It is placed anew each time
    /// because its width follows the level: 5 columns give 10.
    /// </summary>
    protected override void OnGameStarted()
    {
        AdjustPosition();
        Display(true);
    }

    private void Hide() => Display(false);

    private void AdjustPosition()
    {
        var mergeArea = ThemeChanger.CurrentResizableBG.mergeBG.Position;
        Node.Rect.Width = 2 * LevelLoader.CurrentLevel.Width;
        Position = new Vector3(mergeArea.X, 1.5f, mergeArea.Z - 1.3f);
        Node.Rotation = GMgr.Instance.GameCamera.Node.Rotation;
    }
}
