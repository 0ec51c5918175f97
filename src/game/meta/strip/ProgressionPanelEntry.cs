namespace CrateMarch;

/// <summary>A level that is passed, one that is still to come, and the one that is next.</summary>
public enum ProgressionPanelEntryState { ACTIVE, INACTIVE, CURRENT }

/// <summary>One level of the <see cref="ProgressionPanel"/>.</summary>
public sealed class ProgressionPanelEntry : Component
{
    public required Image background { get; init; }
    public required Label levelText { get; init; }
    public required Node skullIcon { get; init; }
    public required Node chestIcon { get; init; }
    public required Node bonusIcon { get; init; }

    /// <summary>As the player counts, from 1.</summary>
    public int Level { get; set => levelText.Text = $"{field = value}"; }

    public static ProgressionPanelEntry Build(Node strip, Spot spot)
    {
        var cell = strip.Picture("Cell", Const.Sprites.progressionPanelInactive, spot);
        cell.SliceScale = 0.55f;
        return cell.Node.Add(new ProgressionPanelEntry
        {
            background = cell,
            skullIcon = Marker(cell.Node, "Skull", "icons/skull", Palette.Alert),
            chestIcon = Marker(cell.Node, "Chest", "chests/normal", Palette.Coin),
            bonusIcon = Marker(cell.Node, "Bonus", "icons/coin", Palette.Epic),
            levelText = cell.Node.Label("Level", "", TextStyles.Number.Sized(50), Spot.Fill(5, 8, 5, 14)),
        });
    }

    public void SetState(ProgressionPanelEntryState state)
    {
        background.Sprite = state switch
        {
            ProgressionPanelEntryState.ACTIVE => Const.Sprites.progressionPanelActive,
            ProgressionPanelEntryState.CURRENT => Const.Sprites.progressionPanelCurrent,
            _ => Const.Sprites.progressionPanelInactive,
        };
        Node.Scale = state == ProgressionPanelEntryState.CURRENT ? 1.16f : 1;
    }

    /// <summary>A coloured medal on the cell's upper edge, which sets its picture off from any scenery.</summary>
    private static Node Marker(Node cell, string name, string art, Color color)
    {
        var medal = cell.Picture(name, "kit/circle", Spot.Top(0, 27, 78)).Tinted(Palette.Ink).Node;
        medal.Picture("Face", "kit/circle", Spot.Fill(5)).Tinted(color);
        medal.Picture("Icon", art, Spot.Sized(54));
        return medal.Hidden();
    }
}
