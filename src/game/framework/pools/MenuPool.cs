namespace CrateMarch;

/// <summary>The pool of the interface's effects. A copy is handed out without a parent, for the caller to put on a canvas.</summary>
public sealed class MenuPool() : Pool<MenuPool>(TARGET_DIR)
{
    public const string TARGET_DIR = "MenuPoolPrefabs";

    protected override void HandOut(PoolObject copy)
    {
        copy.Gob.Active = true;
        copy.Gob.SetParent(null);
    }

    protected override void PutAway(PoolObject copy)
    {
        copy.Gob.SetParent(Node);
        copy.Gob.Active = false;
    }
}
