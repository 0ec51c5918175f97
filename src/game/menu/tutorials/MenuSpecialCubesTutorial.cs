namespace CrateMarch;

/// <summary>Asks once to drag a fire cube into the special lane. Any cube that is put there ends it for good.</summary>
public sealed class MenuSpecialCubesTutorial : MenuTutorial<MenuSpecialCubesTutorial>
{
    /// <summary>It has not been done, the special lane is open, and the player owns a fire cube.</summary>
    public static bool IsDue => Storage.MenuSpecialCubesTutorialEnabled.Value
        && Storage.LevelTotal.Value >= MenuSlots.GetSlotUnlockLevel(0) && FindFireCubeSlot() is not null;

    private static MenuSlot Target => MenuSlots.Instance.GetSpecialEquipmentSlot(0);

    public static MenuSlot? FindFireCubeSlot() =>
        MenuSlots.Instance._allSlots.Find(slot => slot.ConnectedMenuCube?.MenuCubeType == MenuCubeType.Fire);

    public void CheckTutorial()
    {
        RestoreMenu();
        if (!Storage.MenuSpecialCubesTutorialEnabled.Value) Node.Active = false;
        else if (!GMgr.DebugDisableSpecialMenuTutorial && !WaitsForBoard() && FetchFireCube() is not null) PlaceOnTopTutorial();
    }

    public void PlaceOnTopTutorial()
    {
        BeginStep("Equip fire cube");
        Spotlight.Hand.DisableParticleSystem();
        Target.TutorialChangeLayer();
        MenuDragDrop.CubePlacedIntoSpecial.Listen(this, EndPlaceOnTopTutorial);
        OnceBoardSettles(() =>
        {
            if (FetchFireCube() is { } fire) AskToDrag(fire, Target);
            else RestoreMenu();
        });
    }

    public void EndPlaceOnTopTutorial()
    {
        Storage.MenuSpecialCubesTutorialEnabled.Value = false;
        CheckTutorial();
    }

    protected override void Resume() => CheckTutorial();

    protected override void Unlisten() => MenuDragDrop.CubePlacedIntoSpecial.Unlisten(EndPlaceOnTopTutorial);

    /// <summary>
    /// A fire cube within reach. The step hides the way into the backpack, so one that lies there is brought onto the board;
    /// with no room for it, the tutorial waits for a later level.
    /// </summary>
    private static MenuCube? FetchFireCube()
    {
        if (FindFireCubeSlot() is not { ConnectedMenuCube: { } fire } slot) return null;
        if (!slot.BackPackSlot) return fire;
        if (MenuSlots.Instance.GetFirstEmptySlot() is not { BackPackSlot: false } free) return null;
        fire.ConnectToSlot(free);
        return fire;
    }
}
