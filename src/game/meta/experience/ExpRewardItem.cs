namespace CrateMarch;

public enum ExpRewardType { coin, gem, normal_chest, epic_chest }

/// <summary>What one experience level pays.</summary>
public sealed record ExpRewardItem(ExpRewardType rewardType, int rewardCount)
{
    /// <summary>The harder game pays six tenths of a currency, in round tens.</summary>
    public ExpRewardItem ForDifficulty() => RemoteConfigsLoader.HarderDifficulty.IsEnabled && rewardType <= ExpRewardType.gem
        ? this with { rewardCount = (int)MathF.Round(rewardCount * 0.6f / 10) * 10 }
        : this;
}

/// <summary>The rewards of the first block of experience levels, and of every block after it.</summary>
public sealed record ExpRewardTables(IReadOnlyList<ExpRewardItem> First, IReadOnlyList<ExpRewardItem> Later)
{
    public const int BlockSize = 50;

    private const string File = "experience-rewards.json";

    public static ExpRewardTables Load()
    {
        var tables = Content.Read<ExpRewardTables>(File);
        return new(Checked(tables.First, "first"), Checked(tables.Later, "later"));
    }

    private static ExpRewardItem[] Checked(IReadOnlyList<ExpRewardItem> items, string field)
    {
        Content.Require(items.Count == BlockSize, File, field, $"must hold {BlockSize} rewards");
        Content.Require(items.All(item => item.rewardCount > 0), File, field, "every count must be above 0");
        return [.. items.Select(item => item.ForDifficulty())];
    }
}
