namespace CrateMarch;

public enum AnimationRewardType { Coins, Gems, NormalKeys, EpicKeys, NormalChest, EpicChest }

/// <summary>Throws a dialog's reward icons out from its own place and flies them to a target. It credits nothing.</summary>
public sealed class LevelCompleteCoinsAnimation(Image[] coins) : Component
{
    private Sequence? burst;

    /// <summary>Make it last in its dialog, so that the icons fly above everything else.</summary>
    /// <param name="iconCount">The most icons that one burst can show.</param>
    public static LevelCompleteCoinsAnimation Build(Node parent, Spot spot, int iconCount = 50)
    {
        var origin = parent.Box("RewardFlight", spot);
        var icons = new Image[iconCount];
        for (int i = 0; i < iconCount; i++)
        {
            icons[i] = origin.Picture("Icon", sprite: null, Spot.Sized(140)).Hidden();
            icons[i].Node.Scale = 0;
        }
        return origin.Add(new LevelCompleteCoinsAnimation(icons));
    }

    public static Sprite? GetSprite(AnimationRewardType rewardType) => rewardType switch
    {
        AnimationRewardType.Coins => Const.Sprites.coinSprite,
        AnimationRewardType.Gems => Const.Sprites.gemSprite,
        AnimationRewardType.NormalKeys => Const.Sprites.normalKeySprite,
        AnimationRewardType.EpicKeys => Const.Sprites.epicKeySprite,
        _ => null,
    };

    /// <summary>A burst that is still under way gives its icons up to the new one.</summary>
    public void Animate(Node target, AnimationRewardType rewardType, int amount, float radius, bool fast)
    {
        int count = Math.Min(amount, coins.Length);
        if (count <= 0) return;

        burst?.Kill();
        burst = new Sequence(this);
        foreach (var coin in coins) coin.Node.Scale = 0;

        var (step, stagger, flightStart, shrinkStart) = fast ? (0.007f, 0.012f, 0.1f, 0.35f) : (0.014f, 0.024f, 0.4f, 1f);
        for (int i = 0; i < count; i++)
        {
            var icon = coins[i].Node;
            float turn = step * count + stagger * i;
            (coins[i].Sprite, icon.LocalPosition, icon.Active) = (GetSprite(rewardType), Vector3.Zero, true);
            burst.At(step * i, icon.TweenLocalPosition((Random.Cosmetic.InsideUnitCircle() * radius).WithZ(0), 0.2f))
                .At(step * i, icon.TweenScale(0.7f, 0.1f))
                .At(flightStart + turn, icon.TweenPosition(target.Position, 0.6f))
                .At(shrinkStart + turn, icon.TweenScale(0, 0.5f));
        }
    }
}
