namespace CrateMarch;

/// <summary>Reminds the player of the cubes that were taken into the battle. Its first child is no entry, and stays.</summary>
public sealed class GameEquippedCubesPanel : Component
{
    /// <summary>A cube that is alone has the room of a whole row.</summary>
    private const float LoneScale = 1.3f;

    public required Template<GameEquippedCubeEntry> entryTemplate { get; init; }

    public static GameEquippedCubesPanel AddTo(Node panel)
    {
        panel.Child("Anchor").Hidden();
        panel.Add(new FlowLayout(2, new Vector2(4)) { Align = Anchor.Center });
        return panel.Add(new GameEquippedCubesPanel { entryTemplate = GameEquippedCubeEntry.Template });
    }

    public void UpdateUI()
    {
        foreach (var entry in Node.Children.Skip(1)) entry.Destroy();
        var board = MenuSlots.Instance;
        if (!Simulation.IsRunning) AddEntry(board.GetEquipment(0));
        foreach (var cube in MenuSlots.CubesIn(board._specialEquipmentSlots)) AddEntry(cube);
        Node.Scale = Node.Children.Skip(1).Count(entry => !entry.IsDoomed) > 1 ? 1 : LoneScale;
    }

    protected override void Created() => GMgr.GameStarted.Listen(this, UpdateUI);

    private void AddEntry(MenuCube cube)
    {
        var entry = entryTemplate.Spawn(Node);
        entry.image.Sprite = Const.Sprites.GetCubeSpriteByMenuCubeType(cube.MenuCubeType);
        entry.countText.Text = $"{cube.Value}";
    }
}
