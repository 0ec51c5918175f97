namespace CrateMarch;

/// <summary>The epic chest's tile, which shows the player's keys in place of its price while there are any.</summary>
public sealed class StoreEntry_EpicChest : StoreEntry
{
    public required Node keysWrapper { get; init; }
    public required Label keysText { get; init; }
    public required Node currencyWrapper { get; init; }
    public required Node exclamationMark { get; init; }

    public void UpdateView()
    {
        keysWrapper.Active = exclamationMark.Active = Storage.HasEpicKeys;
        currencyWrapper.Active = !Storage.HasEpicKeys;
        keysText.Text = OpenText(Storage.Meta_EpicChestKeys);
    }

    protected override void Created()
    {
        base.Created();
        Storage.Meta_EpicChestKeys.OnValueChanged.Listen(this, UpdateView);
        UpdateView();
    }
}
