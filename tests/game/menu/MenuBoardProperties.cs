/*
 * Each sample starts a game on a fixed board and copies its stored cubes into a dictionary, the
 * model. Play then makes a random move in the game and applies the expected result to the model,
 * with Drop holding the rules for a cube let go on a cell. After every move the model must equal
 * both what the screen shows and what the store holds. Drags that are broken off leave the model
 * as it is, so the game must put the cube back.
 */
using CsCheck;

namespace CrateMarch.Tests;

/// <summary>Plays random moves on the real board and on a plain model of its rules, and compares the two after each.</summary>
public class MenuBoardProperties
{
    /// <summary>
    /// Cells 13 and 14 are the only ordinary ones left empty, so two purchases fill the board and
    /// bring up the trash. The lane, 15 to 19, is filled by WithEquipment.
    /// </summary>
    private const string FirstBoard =
        "0:N1 1:N1 2:N2 3:N3 4:F1 5:F1 6:E1 7:N1 8:N2 9:F2 10:N1 11:N4 12:E1 21:F2 "
        + "20:N1 26:N2 27:F1 28:N1 29:D1 30:N3 31:N1 32:E2 33:N5 34:N1";

    private enum Move { Buy, Drop, DropOnTwin, DropOutside, Trash, Dialog, Lock, LostPointer, QuitInMidDrag, Restart }

    [Fact]
    public void TheStoreAndTheScreenAgreeWithTheRulesAfterAnyMoves()
    {
        // Buying and dropping come up most; the last entry draws from all the moves, so that the
        // rare ones occur too.
        var move = Gen.Frequency(
            (3, Gen.Const(Move.Buy)), (4, Gen.Const(Move.Drop)), (1, Gen.Const(Move.DropOnTwin)), (6, Gen.Enum<Move>()));

        // The game lives in statics, so there is one thread.
        Gen.Select(move, Gen.Int[0, 99], Gen.Int[0, 34]).Array[10, 30].Sample(moves =>
        {
            using var game = TestGame.Start(save => save.AtLevel(44).WithCoins(100_000).WithEquipment(2).WithBoard(FirstBoard));
            var model = MenuBoard.Stored();
            foreach (var (kind, pick, to) in moves)
            {
                // Sorted, so that a pick means the same cube whatever order the dictionary has.
                // Lane cubes are left out and never dragged.
                int[] loose = [.. model.Keys.Where(cell => !MenuBoard.IsLane(cell)).Order()];
                Play(game, model, kind, loose[pick % loose.Length], to);
                game.Step();
                Assert.Equal(MenuBoard.Write(model), MenuBoard.Write(MenuBoard.Shown()));
                Assert.Equal(MenuBoard.Write(model), MenuBoard.Write(MenuBoard.Stored()));
                Assert.Equal(FirstFree(model) is null, game.IsShown("Trash"));
            }
        }, iter: 12, threads: 1);
    }

    private static void Play(TestGame game, Dictionary<int, BoardCube> model, Move move, int from, int to)
    {
        var backpack = GMgr.Instance.Backpack;
        // Toggles when the state is the wrong one: buying needs the backpack closed, every other
        // move needs it open.
        if (backpack.IsBackpackOpen == (move == Move.Buy)) backpack.ToggleBackpack();
        game.Wait(0.35f);
        // A twin may also lie in the lane; without one, the random target stays.
        if (move == Move.DropOnTwin) to = model.Keys.Order().FirstOrDefault(at => at != from && model[at] == model[from], to);

        switch (move)
        {
            case Move.Buy:
                // On a full board the press must change nothing. Otherwise the new cube is copied
                // from the screen, and the lookup throws if it did not land in the first free
                // cell.
                game.Press("BuyButton");
                // The kind and the level of a bought cube have tests of their own.
                if (FirstFree(model) is { } free) model[free] = MenuBoard.Shown()[free];
                break;
            case Move.Drop or Move.DropOnTwin:
                game.DragCube(from, to);
                Drop(model, from, to);
                break;
            case Move.Trash when FirstFree(model) is null:
                game.TrashCube(from);
                model.Remove(from);
                break;
            case Move.Restart:
                game.Restart();
                break;
            default:
                // Trash also ends up here while a cell is free, and then acts like DropOutside.
                game.HoldCube(from, to);
                Interrupt(game, move);
                // The release comes even after a restart or a lost pointer, and must not drop the
                // cube then.
                game.Release();
                break;
        }
    }

    private static void Interrupt(TestGame game, Move how)
    {
        switch (how)
        {
            case Move.Dialog:
                var dialog = DialogMgr.Show<MessageDialog>(false);
                game.Step();
                dialog.Hide(true);
                game.Wait(0.4f);
                break;
            case Move.Lock:
                Controls.InputLocked = true;
                game.Step();
                Controls.InputLocked = false;
                break;
            case Move.LostPointer:
                game.Send(new InputEvent.PointerLost());
                break;
            case Move.QuitInMidDrag:
                game.Restart();
                break;
            default:
                game.Send(new InputEvent.PointerMoved(new Vector2(1, Screen.Size.Y - 1)));
                game.Wait(0.3f);
                break;
        }
    }

    /// <summary>
    /// These cells take no normal cube and do not count as free, so the trash can show while they
    /// are empty.
    /// </summary>
    private static bool IsSpecial(int cell) => cell is >= 21 and <= 25;

    private static int? FirstFree(Dictionary<int, BoardCube> model) => MenuBoard.Cells
        .Where(cell => !MenuBoard.IsLane(cell) && !IsSpecial(cell) && !model.ContainsKey(cell)).Cast<int?>().FirstOrDefault();

    private static void Drop(Dictionary<int, BoardCube> model, int from, int to)
    {
        var cube = model[from];
        if (from == to || (cube.IsNormal && IsSpecial(to))) return;
        if (!model.TryGetValue(to, out var other))
        {
            model.Remove(from);
            model[to] = cube;
        }
        else if (cube == other)
        {
            model.Remove(from);
            // Equal cubes merge into one of the next value: a normal 2 on a lane of 2 turns all
            // five lane cells into 3.
            Put(cube with { Value = cube.Value + 1 });
        }
        else if (MenuBoard.IsLane(to) ? cube.IsNormal && cube.Value > other.Value : !cube.IsNormal && !other.IsNormal)
        {
            // Swaps: a normal 5 on a lane of 2 fills the lane with 5 and leaves one 2 behind. Off
            // the lane, only two cubes that are both not normal change places.
            model[from] = other;
            Put(cube);
        }

        void Put(BoardCube result)
        {
            foreach (int cell in MenuBoard.IsLane(to) ? MenuBoard.Cells.Where(MenuBoard.IsLane) : [to]) model[cell] = result;
        }
    }
}
