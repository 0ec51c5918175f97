namespace CrateMarch;

/// <summary>Names for simulated opponents.</summary>
public sealed class PseudoPool(string name, IReadOnlyList<string> strings)
{
    /// <summary>As a maximum length.</summary>
    public const int Unlimited = -1;

    /// <summary>The names that ship with the game.</summary>
    public static PseudoPool Standard => field ??= new("Nicknames", Content.Read<string[]>("profile/nicknames.json"));

    public string Name => name;
    public IReadOnlyList<string> _strings => strings;

    /// <summary>A name whose length lies strictly between the bounds, or the empty text when there is none.</summary>
    public string GetRandomString(int minCharacterCount, int maxCharacterCount)
    {
        if (maxCharacterCount != Unlimited && maxCharacterCount < minCharacterCount) return Refuse("Error string size asked");

        return InRandomOrder().FirstOrDefault(Fits) ?? Refuse("No string selection found");

        bool Fits(string text) =>
            text.Length > minCharacterCount && (maxCharacterCount == Unlimited || text.Length < maxCharacterCount);

        string Refuse(string reason)
        {
            Log.Warning($"{reason} with min:{minCharacterCount} max:{maxCharacterCount} return empty");
            return "";
        }
    }

    /// <summary>Every name once. Each takes one draw, and only when it is asked for.</summary>
    public IEnumerable<string> InRandomOrder()
    {
        for (List<string> left = [.. strings]; left.Count > 0;)
        {
            int index = Random.Range(0, left.Count);
            yield return left[index];
            left.RemoveAt(index);
        }
    }
}
