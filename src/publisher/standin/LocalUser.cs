using System.Text;

namespace CrateMarch.Publisher;

/// <summary>The user identifier. It has a file of its own, since the game's preferences are not the SDK's to write to.</summary>
internal static class LocalUser
{
    public static string ReadOrCreateId()
    {
        string path = Path.Combine(Device.DataFolder, "user-id.txt");
        string fresh = Guid.NewGuid().ToString();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored)) return stored.ToString();
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(fresh));
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            Log.Warning($"The user identifier only lasts for this run: {error.Message}");
        }
        return fresh;
    }
}
