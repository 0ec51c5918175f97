namespace CrateMarch;

// The special lane opens one cell at a time.
public sealed partial class MenuSlot
{
    // Only the cells of the special lane have these.
    public PadlockBreakAnimation? PadlockBreakAnimation { get; init; }
    public SpriteRenderer? LockSprite { get; init; }
    public WorldText? UnlockLevelText { get; init; }

    public bool IsLocked { get; private set; }

    /// <summary>Column 1 opens first, and column 0 last.</summary>
    private int UnlockLevel => MenuSlots.GetSlotUnlockLevel(X == 0 ? MenuSlots.SpecialSlotUnlockLevels.Length - 1 : X - 1);

    /// <summary>Goes by the column alone, whatever the cell's lane.</summary>
    public bool CheckIfLocked(int level) => level < UnlockLevel;

    public void ChangeLockStatus()
    {
        int level = Storage.LevelTotal.Value;
        IsLocked = SpecialEquipmentSlot && CheckIfLocked(level);
        FaceliftFrame.Active = GMgr.FaceLiftABTest && !IsLocked;
        if (!SpecialEquipmentSlot) return;

        // The lane stays a secret until its first cell opens.
        bool laneShows = level >= MenuSlots.GetSlotUnlockLevel(0);
        outerSprite.Enabled = innerSprite.Enabled = laneShows;
        SpecialEqSprite.Enabled = !IsLocked;
        LockSprite!.Enabled = LockSprite.Node.Active = IsLocked && laneShows;
        UnlockLevelText!.Text = $"Lv. {UnlockLevel + 1}";
        UpdatePlusSignStatus();

        if (IsLocked || LockBreakAnimationPlayed.Value) return;
        LockBreakAnimationPlayed.Value = true;
        StartRoutine(BreakLockAnimation());
    }

    public IEnumerator<Wait> BreakLockAnimation()
    {
        yield return Wait.Seconds(1.5f);
        while (DialogMgr.Instance.AreThereActiveDialogs)
        {
            yield return Wait.Seconds(0.5f);
            if (!GMgr.Instance.menuView.IsMenuShown) yield break;
        }
        PadlockBreakAnimation!.Node.Active = true;
        PadlockBreakAnimation.StartAnimation();
    }

    protected override void Created() => GMgr.OnLevelLoaded.Listen(this, ChangeLockStatus);
}
