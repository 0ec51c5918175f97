namespace CrateMarch.WindowTests;

/// <summary>Finds out without a window where things will be on the screen.</summary>
internal static class Rehearsal
{
    /// <summary>Leaves a save in the folder for the real game, and starts a windowless one from the same save.</summary>
    public static TestGame Start(TempFolder folder, Action<TestSetup> prepare)
    {
        using (var store = new SaveStore(folder.Path))
        {
            prepare(new TestSetup(store));
            store.Commit();
        }
        return TestGame.Start(prepare);
    }

    /// <summary>In fractions of the screen, from its lower left.</summary>
    public static (float X, float Y) Locate(Node node)
    {
        var point = TestRun.PixelOf(node) / Screen.Size;
        return (point.X, point.Y);
    }
}
