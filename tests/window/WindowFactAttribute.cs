namespace CrateMarch.WindowTests;

/// <summary>A test that needs a real window. Without a display it is skipped, except in CI, where it must run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (Environment.GetEnvironmentVariable("CI") == "true") return;
        if (!hasDisplay) Skip = "There is no X display. Run the tests under xvfb-run to include this one.";
        else if (!XTools.AreInstalled) Skip = "This test drives the window with xdotool and xwd, which are not both installed.";
    }
}
