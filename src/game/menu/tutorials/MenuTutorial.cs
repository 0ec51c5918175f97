namespace CrateMarch;

/// <summary>
/// What the menu's tutorials share. A step lasts until the player has done what it asks, until the level is let go of, or until
/// the cubes that the hand points at are no longer there, whereupon it is set up anew.
/// </summary>
public abstract class MenuTutorial<T> : ComponentSingleton<T> where T : MenuTutorial<T>
{
    private Routine? pendingDrag;
    private Func<bool>? isDragOutdated;
    private bool isStepShown;
    private bool waitsForBoard;

    public required TutorialSpotlight Spotlight { get; init; }

    public void UpdateTutorialText(string text) => Spotlight.ShowCaption(text);

    /// <summary>Sets up whichever step is due, from the board as it is now.</summary>
    protected abstract void Resume();

    /// <summary>Stops listening for the end of any step.</summary>
    protected abstract void Unlisten();

    protected void BeginStep(string caption)
    {
        isStepShown = true;
        Spotlight.TurnOn();
        UpdateTutorialText(caption);
    }

    protected void RestoreMenu()
    {
        Unlisten();
        pendingDrag?.Stop();
        isDragOutdated = null;
        waitsForBoard = false;
        if (isStepShown) Spotlight.TurnOff();
        isStepShown = false;
    }

    /// <summary>A step takes the tabs away, and would leave a tab's page that covers the board with no way back to it.</summary>
    protected bool WaitsForBoard() => waitsForBoard = BottomPanel.Instance.HasPage;

    /// <summary>Gives a merge or a load that is under way the time to finish with the board.</summary>
    protected void OnceBoardSettles(Action showDrag) => pendingDrag = After(0.1f, showDrag);

    protected void AskToDrag(MenuCube cube, MenuSlot to)
    {
        var (from, waiting) = (cube.ConnectedSlot!, to.ConnectedMenuCube);
        Spotlight.Raise(cube);
        Spotlight.ShowDrag(from, to);
        isDragOutdated = () => from.ConnectedMenuCube != cube || to.ConnectedMenuCube != waiting;
    }

    protected override void Created()
    {
        base.Created();
        GMgr.LevelUnloading.Listen(this, RestoreMenu);
    }

    protected override void LateFrame()
    {
        if (waitsForBoard ? !BottomPanel.Instance.HasPage : isDragOutdated?.Invoke() == true) Resume();
    }
}
