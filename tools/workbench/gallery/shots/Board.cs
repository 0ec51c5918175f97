/*
 * Sets up boards by hand and photographs pieces, merges, obstacles and cube models, each in the
 * classic look and with the face-lift. The shots loop over InBothLooks, which starts a game on a
 * board five wide and supplies the suffix that keeps the two sets of files apart. Within a pass
 * the steps build on each other: arrange the board, offer a piece, hold it, release it.
 */
using Ostrel.Constants;

namespace CrateMarch.Workbench;

/// <summary>The player's side of the battle: pieces, drags, merges, obstacles and the cube models.</summary>
public static class Board
{
    [Shot]
    public static void DragAndMerge(Studio studio)
    {
        foreach (var (look, game) in InBothLooks(studio))
        {
            game.ArrangeBoard("2....", "31..4", "42..1");
            game.OfferPiece("square", 3);
            studio.Snap($"board-piece{look}");

            game.HoldPiece(2, 1);
            game.Wait(0.3f);
            // The colour of the cube under the preview changes over time. Waiting for a green
            // above 0.95 takes the picture at a known point of that change, whatever the look.
            game.WaitUntil(() => TestGame.Cell(0, 1).OccupyingPlayerCube!.Renderer.Color.G > 0.95f);
            studio.Snap($"board-drag-preview{look}");

            game.Release();
            game.Wait(0.42f);
            studio.Snap($"board-merge{look}");

            game.AwaitPiece();
            studio.Snap($"board-bonus-lane{look}");
        }
    }

    [Shot]
    public static void Obstacles(Studio studio)
    {
        foreach (var (look, game) in InBothLooks(studio))
        {
            game.ArrangeBoard("S.B.+", ".x.x.", "2...3");
            game.OfferPiece("single", 4);
            game.DropPiece(3, 2);
            game.OfferPiece("hook-left", 2);
            studio.Snap($"board-obstacles{look}");

            // The piece is first held over the board, then the pointer moves on to cell (2, 3)
            // without a release, so the picture still shows a drag.
            game.HoldPiece(2, 1);
            game.Send(new InputEvent.PointerMoved(TestRun.PixelOf(TestGame.Cell(2, 3).Node)));
            game.Wait(0.3f);
            studio.Snap($"board-drag-floating{look}");
        }
    }

    [Shot]
    public static void CubeKinds(Studio studio)
    {
        foreach (var (look, game) in InBothLooks(studio))
        {
            game.ArrangeBoard();
            // Asked of the game instead of taken from the suffix, because Studio's setting can
            // override the switch that InBothLooks chose.
            bool cannons = GMgr.FaceLiftABTest;
            foreach (var (i, kind) in Enum.GetValues<MenuCubeType>().Index())
            {
                // Four models to a row, with rows two cells apart. Index 5 goes to column 1 and
                // row 4 - 1 * 2 = 2, and 0.66 further right; the growing shift spreads the
                // columns.
                var model = new Node($"{kind}").At(TestGame.Cell(i % 4, 4 - i / 4 * 2).Position + Right * (i % 4) * 0.66f);
                var mesh = cannons ? CubeModels.Cannon(kind) : CubeModels.Cube(kind);
                model.Add(new MeshRenderer(mesh, Const.Materials.SpecialCube));
                var number = CubeNumber.Add(model);
                // Gives labels of different lengths: 1, 4, 13, 28, 49, 76 and so on.
                number.Text = $"{1 + i * i * 3}";
                if (cannons) CubeNumber.LeanOnCannon(number);
            }
            foreach (var (column, cube) in LevelLoader.Instance.MergeCubes.Index()) cube.Dress((MenuCubeType)column);
            game.Wait(0.2f);
            studio.Snap($"board-cube-kinds{look}");
        }
    }

    /// <summary>
    /// Being an iterator, it starts the second game only when the loop asks for it. That order
    /// matters, since starting a game ends the one before: a caller that collected both first would
    /// hold a finished game.
    /// </summary>
    private static IEnumerable<(string Suffix, TestGame Game)> InBothLooks(Studio studio)
    {
        foreach (bool faceLift in new[] { false, true })
        {
            var game = studio.Start(save => save.AtLevel(1).WithSwitch("FaceliftConfig", faceLift));
            game.LoadBoardOfWidth(5);
            game.StartBattle();
            yield return (faceLift ? "-facelift" : "", game);
        }
    }
}
