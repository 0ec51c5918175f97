/*
 * Answers the killing of a bomb by starting two clearing routines and sending off two rockets.
 * LineBomb holds the common steps in Explode, and each subclass supplies the routines and the
 * points where the rockets end. Rockets and clearing are not tied together: a flight takes a fixed
 * time, while the clearing takes 0.1 seconds a cell.
 */
namespace CrateMarch;

/// <summary>When killed, clears a line of cells in both directions, behind two trails of fire.</summary>
public abstract class LineBomb : Component
{
    protected EnemyCube Cube => Get<EnemyCube>();

    protected abstract IEnumerator<Wait>[] Lines { get; }

    /// <summary>Where on the ground the trails end.</summary>
    protected abstract (float X, float Z)[] Ends { get; }

    protected override void Created() => Cube.BeforeCubeDestroyedEvent.Listen(this, Explode);

    /// <summary>The position of the last cube that is reached by following a neighbour link.</summary>
    protected Vector3 Follow(Func<EnemyCube, EnemyCube?> link)
    {
        // Stops at the first missing or dead neighbour, even if live cubes stand beyond it. With
        // no live neighbour the result is the bomb's own position.
        var last = Cube;
        while (link(last) is { IsAlive: true } next) last = next;
        return last.Position;
    }

    private void Explode(bool killed)
    {
        if (!killed) return;
        // The routines run on the level's scope, because the bomb is about to be destroyed while
        // its lines still have cells to clear.
        foreach (var line in Lines) GMgr.LevelScope.StartRoutine(line);
        InputMgr.AddInputBlockingEvent(1);

        var start = Position + Up * 2;
        // A pooled trail still holds its last path, so it is initialized as soon as it is played.
        foreach (var (x, z) in Ends) Effects.Play("FireTrail", start).Get<BombLineTrail>().Initialize(start, x, z);
        VibrationMgr.VibrateTransient(1, 1);
    }
}

/// <summary>Clears its row.</summary>
public sealed class EnemyCubeHorizontalBomb : LineBomb
{
    protected override IEnumerator<Wait>[] Lines => [GMgr.DestroyCubesToTheLeft(Cube), GMgr.DestroyCubesToTheRight(Cube)];

    /// <summary>
    /// Both ends keep the bomb's own z, so the rockets fly along the row.
    /// </summary>
    protected override (float X, float Z)[] Ends =>
        [(LevelLoader.CurrentLevel.LowerLeftCorner.X, Position.Z), (LevelLoader.CurrentLevel.LowerRightCorner.X, Position.Z)];

    public float FindLeftPosition() => Follow(cube => cube.LeftNeighbor).X;

    public float FindRightPosition() => Follow(cube => cube.RightNeighbor).X;
}

/// <summary>Clears its column.</summary>
public sealed class EnemyCubeVerticalBomb : LineBomb
{
    private static ResizableBG Background => ThemeChanger.CurrentResizableBG;

    protected override IEnumerator<Wait>[] Lines => [GMgr.DestroyCubesAbove(Cube), GMgr.DestroyCubesBelow(Cube)];

    protected override (float X, float Z)[] Ends =>
        [(Position.X, Background.mergeBG.Position.Z), (Position.X, Background.purpleWall.Position.Z)];

    public float FindTopPosition() => Follow(cube => cube.TopNeighbor).Z;

    public float FindBottomPosition() => Follow(cube => cube.BottomNeighbor).Z;
}
