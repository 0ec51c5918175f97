namespace CrateMarch.Driver;

// Moves on the battle grid.
public sealed partial class TestGame
{
    public CubeSpawner Spawner => GMgr.Instance.cubeSpawner;

    /// <summary>The values of the merge cubes, from left to right.</summary>
    public int[] MergeValues => [.. LevelLoader.Instance.MergeCubes.Select(cube => cube.PlayerCube.Value)];

    public static Slot Cell(int x, int y) => SlotMgr.GetSlot(x, y)!;

    /// <summary>Starts in a battle on a board of the test's own: unless given, an open one with four rows for pieces.</summary>
    public static TestGame StartOnBoard(Action<TestSetup> prepare, Level? board = null)
    {
        var game = Start(prepare);
        game.LoadBoard(board ?? new Level(width: 5, height: 10, playerAllowedHeight: 5));
        game.StartBattle();
        return game;
    }

    /// <summary>Waits until a piece has popped up and the view stands still.</summary>
    public CubeWrapper AwaitPiece()
    {
        var before = new Vector2(float.NaN);
        bool IsViewStill() => Vector2.Distance(before, before = PixelOf(Spawner.RestPoint)) < 0.5f;
        WaitUntil(() => IsViewStill() && Spawner.CurrentCube is { } piece && !piece.Node.IsTweening(), what: "a piece waits");
        return Spawner.CurrentCube!;
    }

    /// <summary>Drags the waiting piece until its origin is over a cell, and keeps hold of it.</summary>
    public void HoldPiece(int x, int y)
    {
        Hold(PixelOf(AwaitPiece().Node), PixelOf(Cell(x, y).Node));
        Step();
    }

    public void DropPiece(int x, int y)
    {
        HoldPiece(x, y);
        Release();
    }

    /// <summary>Swaps the waiting piece for a shape of <c>content/pieces.json</c>.</summary>
    public CubeWrapper OfferPiece(string shape, int value)
    {
        AwaitPiece();
        Spawner.RotateSpawnCube(Pieces.Named(shape), value);
        return AwaitPiece();
    }

    /// <summary>Clears the player's rows and sets them up anew.</summary>
    /// <param name="rows">
    /// As the player sees them, ending with row 1: a digit is a cube, 'S' a stone, 'B' a box, '+' a plus cube, 'x' a multiplier.
    /// </param>
    public void ArrangeBoard(params string[] rows)
    {
        SlotMgr.Instance.DeletePlayerCubes();
        ClearObstacles();
        for (int y = 1; y <= rows.Length; y++)
        {
            foreach (var (x, sign) in rows[^y].Index())
            {
                if ("SB+x".IndexOf(sign) is var kind and >= 0) BaseObstacle.Templates[kind].Spawn().StandOn(Cell(x, y));
                if (char.IsDigit(sign)) PutCube(x, y, sign - '0');
            }
        }
        Wait(1.1f);
    }
}
