/*
 * Builds the gallery command, finds the marked shot methods by reflection and runs them one after
 * another on one shared window and renderer. Create turns the parsed options into a
 * Studio.Setting, Find selects and sorts the methods, and Run hands each of them a Studio of its
 * own. Disposing that studio ends the shot's game before the next shot begins. A shot that throws
 * is reported and counted, and the run goes on; the exit code is then 1 instead of 0.
 */
using System.CommandLine;
using System.Reflection;

namespace CrateMarch.Workbench;

/// <summary>Takes every <see cref="ShotAttribute">shot</see> through the real renderer.</summary>
internal static class GalleryCommand
{
    private static readonly Dictionary<string, (int Width, int Height)> Shapes = new()
    {
        ["normal"] = (1080, 1920),
        ["tall"] = (1080, 2400),
        ["tablet"] = (1080, 1440),

        // A 1000×1100 window's: wider than 5:6, as portrait windows go.
        ["wide"] = (1080, 1188),
    };

    /// <summary>Whether the face-lift is on for every shot. Without the option each shot keeps its own choice.</summary>
    private static readonly Dictionary<string, bool> Looks = new() { ["classic"] = false, ["facelift"] = true };

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Only shots whose class or method has this text in its name." };
        var shape = new Option<string>("--shape") { Description = "The screen's shape.", DefaultValueFactory = _ => "normal" };
        var width = new Option<int>("--width") { Description = "Of each picture, in pixels.", DefaultValueFactory = _ => 540 };
        var look = new Option<string>("--look") { Description = "The same look for every shot, instead of each shot's own." };
        // The parser refuses other names, so the dictionary lookups in the action and in LookOf
        // find their keys.
        shape.AcceptOnlyFromAmong([.. Shapes.Keys]);
        look.AcceptOnlyFromAmong([.. Looks.Keys]);

        var command = new Command("gallery", "Renders the game's screens to PNG files.") { folder, only, shape, width, look };
        command.SetAction(parsed => Run(
            Find(parsed.GetValue(only) ?? ""),
            parsed.GetRequiredValue(folder),
            new Studio.Setting(Shapes[parsed.GetRequiredValue(shape)], parsed.GetValue(width), LookOf(parsed.GetValue(look)))));
        return command;
    }

    /// <summary>
    /// Null stays null, which tells Studio to leave the shot's own choice of look alone.
    /// </summary>
    private static bool? LookOf(string? name) => name is null ? null : Looks[name];

    private static int Run(MethodInfo[] shots, DirectoryInfo folder, Studio.Setting setting)
    {
        // Both checks come before the window and the folder are made, so a wrong name or width
        // leaves no trace on the disk.
        if (shots.Length == 0) throw new LaunchException("no shot has such a name");
        if (setting.Width is < 16 or > 4096) throw new LaunchException("--width takes 16 to 4096 pixels");
        using var window = new Window(needsDisplay: false);
        var renderer = new GlRenderer(window);
        folder.Create();

        int failed = 0;
        foreach (var shot in shots)
        {
            try
            {
                using var studio = new Studio(renderer, folder.FullName, setting);
                // A marked method with another signature throws here, inside the try, and so
                // counts as one failed shot. A direct delegate also lets the shot's own exception
                // arrive unwrapped.
                shot.CreateDelegate<Action<Studio>>()(studio);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{NameOf(shot)} failed: {error}");
                failed++;
            }
        }
        Console.WriteLine($"{shots.Length - failed} shots taken, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// The text is matched against "Class.Method" without regard to case, so "board.drag" finds
    /// Board.DragAndMerge. A marked method that is not both public and static is not found.
    /// </summary>
    private static MethodInfo[] Find(string text) =>
    [
        .. typeof(GalleryCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Where(method => NameOf(method).Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderBy(NameOf),
    ];

    private static string NameOf(MethodInfo shot) => $"{shot.DeclaringType!.Name}.{shot.Name}";
}
