using System.Runtime.InteropServices;

namespace CrateMarch.Engine;

public enum Platform { Windows, MacOS, Linux, Android, IPhone }

/// <summary>Facts about the machine, and its few services.</summary>
public static class Device
{
    public static Platform Platform =>
        OperatingSystem.IsWindows() ? Platform.Windows
        : OperatingSystem.IsAndroid() ? Platform.Android
        : OperatingSystem.IsIOS() ? Platform.IPhone
        : OperatingSystem.IsMacOS() ? Platform.MacOS
        : Platform.Linux;

    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public static string SystemName => RuntimeInformation.OSDescription;
    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where the save and every other file of the player's lives.</summary>
    public static string DataFolder => Runtime.Host.DataFolder;

    public static IHaptics? Haptics => Runtime.Host.Haptics;

    /// <summary>Opens an http, https or mailto address. Anything else could start a program, and is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
        {
            Runtime.Host.OpenLink?.Invoke(link);
        }
        else
        {
            Log.Warning($"Not a web or mail address: {address}");
        }
    }
}
