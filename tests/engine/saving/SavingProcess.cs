using System.Diagnostics;

namespace CrateMarch.Engine.Tests;

/// <summary>This test assembly run as a second process, which holds a data folder and saves without a pause.</summary>
internal sealed class SavingProcess : IDisposable
{
    private const int Keys = 200;
    private const string Ready = "ready";

    private readonly Process process;

    private SavingProcess(Process process) => this.process = process;

    /// <summary>Returns once the process holds the folder and has one more step on disk.</summary>
    public static SavingProcess Start(string folder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var process = Process.Start(new ProcessStartInfo(dotnet, [typeof(SavingProcess).Assembly.Location, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.Equal(Ready, process.StandardOutput.ReadLine());
        return new SavingProcess(process);
    }

    /// <summary>A step writes its own number to every key, so these are all equal in a whole step's state.</summary>
    public static IEnumerable<int> StepNumbers(SaveStore store) =>
        Enumerable.Range(0, Keys).Select(key => store.GetInt($"{key}"));

    /// <summary>Kills the process, without warning.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Main(string[] arguments)
    {
        if (arguments is not [var folder]) return;
        using var held = DataFolderLock.TryAcquire(folder) ?? throw new InvalidOperationException("The folder is in use");
        using (var first = new SaveStore(folder)) Step(first);

        using var store = new SaveStore(folder);
        Console.WriteLine(Ready);
        // Input closes when the tests die, so this process never outlives them.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.IsCompleted) Step(store);
    }

    private static void Step(SaveStore store)
    {
        var number = store.GetInt("0") + 1;
        for (var key = 0; key < Keys; key++) store.SetInt($"{key}", number);
        store.Commit();
    }
}
