namespace CrateMarch;

/// <summary>How the menu's tutorials show a step: all is dimmed but the cubes and cells that it is about.</summary>
public sealed class TutorialSpotlight
{
    private const float CaptionRise = 100;

    private readonly List<MenuCube> raisedCubes = [];

    public required CustomTutorialHand Hand { get; init; }

    /// <summary>Draws the tutorial layer once more, above the shadow.</summary>
    public required Camera TutorialCamera { get; init; }
    public required Node TutorialShadowCanvas { get; init; }
    public required Node BuyButton { get; init; }
    public required Node BattleButton { get; init; }
    public required IReadOnlyList<Node> UIToHide { get; init; }

    /// <summary>It rests in the middle of its parent, and carries the <see cref="TutorialText"/>.</summary>
    public required Node Caption { get; init; }
    public required Label TutorialText { get; init; }

    public bool IsOn => TutorialShadowCanvas.Active;

    /// <summary>The cubes that are drawn above the shadow.</summary>
    public IEnumerable<MenuCube> RaisedCubes => raisedCubes.Where(cube => !cube.IsDestroyed);

    /// <summary>Dims the menu, takes its buttons away, and lets cubes only be merged or put into a lane.</summary>
    public void TurnOn() => Present(on: true);

    /// <summary>Gives the whole menu back.</summary>
    public void TurnOff()
    {
        Present(on: false);
        foreach (var cube in RaisedCubes) cube.TutorialResetLayer();
        raisedCubes.Clear();
        MenuSlots.Instance.GetSpecialEquipmentSlot(0).TutorialResetLayer();
    }

    public void Raise(params IEnumerable<MenuCube> cubes)
    {
        foreach (var cube in cubes)
        {
            cube.TutorialChangeLayer();
            raisedCubes.Add(cube);
        }
    }

    public void ShowCaption(string text)
    {
        TutorialText.Text = text;
        Caption.KillTweens(complete: true);
        Caption.Rect.AnchoredPosition = new Vector2(0, -CaptionRise);
        Caption.TweenAnchoredY(0, 1);
    }

    public void ShowPress(Node button)
    {
        button.Active = Hand.Node.Active = true;
        Vector3 Beside(float x, float y) => button.Position + (Screen.Size * new Vector2(x, y)).WithZ(0);
        Hand.AnimateNew(Beside(0.12f, -0.03f), Beside(0, -0.005f), emitPS: true, comeBack: true);
    }

    public void ShowDrag(MenuSlot from, MenuSlot to)
    {
        Hand.Node.Active = true;
        Hand.StartAnimation(from.Node, to.Node);
    }

    private void Present(bool on)
    {
        TutorialShadowCanvas.Active = TutorialCamera.Node.Active = Caption.Active = on;
        BuyButton.Active = BattleButton.Active = MenuDragDrop.CanPlaceCube = !on;
        foreach (var node in UIToHide) node.Active = !on;
        Hand.Node.Active = false;
    }
}
