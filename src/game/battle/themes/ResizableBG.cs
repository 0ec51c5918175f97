/*
 * Holds the parts of a built background and fits them to the level that is loaded. ResizeBG is the
 * entry point: it reads the corners and the size from LevelLoader, moves the parts there and
 * stretches those that depend on the board's size. ThemeChanger calls it right after spawning,
 * when LevelLoader.CurrentLevel and SlotMgr.Instance must already be there. With the face-lift
 * test on, it ends by swapping the two lists of models.
 */
namespace CrateMarch;

/// <summary>The parts of a background, and how they are fitted around the level's grid.</summary>
public sealed class ResizableBG : Component
{
    public required Node LeftBorder { get; init; }
    public required Node RightBorder { get; init; }
    public required Node TopBorder { get; init; }
    public required Node BottomBorder { get; init; }
    public Node? LeftBG { get; init; }
    public Node? RightBG { get; init; }
    public Node? TopBG { get; init; }

    public required Node FinishLeftPole { get; init; }
    public required Node FinishRightPole { get; init; }
    public required Node FinishPanel { get; init; }
    public required SatisfyingFinish satFinish { get; init; }

    public required Node mergeBG { get; init; }
    public required Node playerSeparator { get; init; }
    public required Color slotColor1 { get; init; }
    public required Color slotColor2 { get; init; }

    /// <summary>Its depth is the back line at which units end, in either look.</summary>
    public required PurpleWall originalPurpleWall { get; init; }
    public required PurpleWall newPurpleWall { get; init; }
    public PurpleWall purpleWall => GMgr.FaceLiftABTest ? newPurpleWall : originalPurpleWall;

    public required IReadOnlyList<Node> FaceLiftObjects { get; init; }
    public required IReadOnlyList<Node> OriginalObjects { get; init; }

    public Node? optionalGround { get; init; }

    /// <summary>By the board's width, from four columns on.</summary>
    public IReadOnlyList<float> optionalGroundXScales { get; init; } = [];

    public Node? Barge { get; init; }
    public required Node FaceLiftRightPole { get; init; }
    public Node? Width6Objects { get; init; }

    public void ResizeBG()
    {
        var level = LevelLoader.CurrentLevel;
        var bottom = (level.LowerLeftCorner + level.LowerRightCorner) / 2;
        var top = (level.UpperLeftCorner + level.UpperRightCorner) / 2;
        int width = level.Width;

        // Counts cells, not units: the models carry the inverse for a board of ten cells, so a
        // height of 12 makes the side rails 1.2 times as long.
        var sideScale = new Vector3(1, 1, level.Height);
        LeftBorder.At((level.LowerLeftCorner + level.UpperLeftCorner) / 2).LocalScale = sideScale;
        RightBorder.At((level.LowerRightCorner + level.UpperRightCorner) / 2).LocalScale = sideScale;
        TopBorder.At(top + Forward * 0.2f).LocalScale = new Vector3(width + 0.5f, 1, 1);
        BottomBorder.At(bottom).LocalScale = new Vector3(width + 0.5f, 1, 1);

        // The mesh lies 0.995 above its origin, so lowering it by 1 leaves it just under the
        // floor, at -0.005.
        mergeBG.At(new Vector3(bottom.X, -1, bottom.Z + 1 - SlotMgr.MERGE_CUBES_Y_OFFSET));
        mergeBG.LocalScale = new Vector3(2 * width + 0.75f, 3, 2.5f);
        // A cell is two units wide and deep, hence the factors of 2. The dashed line is modelled
        // one unit long, so the x scale is its length.
        playerSeparator.At(bottom + Forward * (2 * level.PlayerAllowedHeight)).LocalScale = new Vector3(2 * width, 0.15f, 0.15f);
        if (optionalGround is { } ground)
        {
            // Five columns take the scale 1, and y and z stay as they are. A ground needs an entry
            // for the level's width, as the lookup throws outside the list.
            ground.At(bottom).LocalScale = ground.LocalScale with { X = optionalGroundXScales[width - Framing.NarrowestBoard] };
        }

        FinishLeftPole.At(level.UpperLeftCorner);
        FinishRightPole.At(level.UpperRightCorner);
        FinishPanel.At(top).LocalScale = new Vector3(width, 1, 1);
        // Lines the spawner up with the middle of the board and keeps its y and z.
        MoveToX(SlotMgr.Instance.CubeSpawner.Node, top.X);

        TopBG?.At(top);
        LeftBG?.At(level.UpperLeftCorner);
        RightBG?.At(level.UpperRightCorner);
        // Without the test nothing needs switching, as the builder leaves the classic look
        // visible.
        if (GMgr.FaceLiftABTest) ShowFaceLift(width, top.X);
    }

    private static void MoveToX(Node? node, float x) => node?.At(node.Position with { X = x });

    private void ShowFaceLift(int width, float middle)
    {
        foreach (var part in FaceLiftObjects) part.Active = true;
        foreach (var part in OriginalObjects) part.Active = false;
        MoveToX(Barge, middle);
        FaceLiftRightPole.Active = true;
        // Other widths leave the pole at its modelled place. A sixth column adds two units, which
        // takes the pole from x = 9.7 to 11.7.
        if (width != 6) return;
        Width6Objects?.Active = true;
        MoveToX(FaceLiftRightPole, 2);
    }
}
