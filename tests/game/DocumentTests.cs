using System.Text.RegularExpressions;

namespace CrateMarch.Tests;

/// <summary>The documents of the repository, which a visitor reads before anything else.</summary>
public sealed partial class DocumentTests
{
    [Fact]
    public void EveryPictureThatTheReadmeShowsIsThere()
    {
        string root = Repository();
        string readme = File.ReadAllText(Path.Combine(root, "README.md"));
        string[] pictures =
        [
            .. Pictures().Matches(readme).Select(match => match.Groups["path"].Value).Where(path => !path.Contains("://")),
        ];

        Assert.NotEmpty(pictures);
        Assert.All(pictures, path => Assert.True(File.Exists(Path.Combine(root, path)), $"README.md shows {path}, which is missing"));
    }

    /// <summary>The folder above the tests that holds the README.</summary>
    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "README.md"))) folder = folder.Parent!;
        return folder.FullName;
    }

    /// <summary>An HTML picture's source, or a Markdown picture's address.</summary>
    [GeneratedRegex("""<img\s[^>]*src="(?<path>[^"]+)"|!\[[^\]]*\]\((?<path>[^)\s]+)""")]
    private static partial Regex Pictures();
}
