/*
 * Keeps the normal chest's tile in step with the stored keys and the daily item. A change in
 * either runs UpdateView, which picks the face, while the countdown has a signal of its own and
 * touches only the text.
 */
namespace CrateMarch;

/// <summary>The normal chest's tile, which shows what will pay for the next one: a key, the day's gift or a video.</summary>
public sealed class StoreEntry_SpecialChest : StoreEntry
{
    public required Node keysWrapper { get; init; }
    public required Label keysText { get; init; }
    public required Node freeWrapper { get; init; }
    public required Node adWrapper { get; init; }
    public required Label timeText { get; init; }
    public required Node exclamationMark { get; init; }

    private static DailyItemProperty Property => OstrelTimeManager.Instance.DailyItem_SpecialChest;

    public void UpdateView()
    {
        bool hasKeys = Storage.HasSpecialKeys, isFree = Property.HasRemainingItems;
        keysWrapper.Active = hasKeys;
        keysText.Text = OpenText(Storage.Meta_SpecialChestKeys);
        // Together the three conditions leave exactly one face active. Keys come before the gift,
        // so a player with two keys and a gift left sees "Open (2)".
        freeWrapper.Active = !hasKeys && isFree;
        adWrapper.Active = !hasKeys && !isFree;
        exclamationMark.Active = hasKeys || isFree;
    }

    protected override void Created()
    {
        base.Created();
        Property.OnStateChanged.Listen(this, UpdateView);
        Property.OnVisualTimeChange.Listen(this, UpdateTime);
        Storage.Meta_SpecialChestKeys.OnValueChanged.Listen(this, UpdateView);
        // The signals report later changes only, so the first state is drawn by hand.
        UpdateView();
        UpdateTime();
    }

    private void UpdateTime() => timeText.Text = $"Free in: {Property.TimerString}";
}
