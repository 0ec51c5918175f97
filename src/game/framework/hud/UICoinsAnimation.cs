/*
 * Plays a burst on one pooled node that carries its icons from the start. OnSpawned hides them,
 * the caller places the node, and Animate schedules the icons on one sequence, whose last step
 * hands the node back to MenuPool. LookOf picks sprite and landing place by kind.
 */
namespace CrateMarch;

/// <summary>A burst of currency icons that scatter, fly to their place on the display and shrink away.</summary>
public sealed class UICoinsAnimation(Image[] coins) : PoolableObject
{
    public const int IconCount = 60;

    [Resource(MenuPool.TARGET_DIR)]
    public static readonly Template Template = new Template<UICoinsAnimation>("UICoinsAnimation", Build);

    private Sequence? seq;

    public enum AnimationType { coins, gems, experience, epickeys, trophies, normalkeys }

    public void Animate(int amount, AnimationType animationType, Node? overrideTarget = null)
    {
        // Caps the count at the 60 icons built, so a larger amount shows no more than that.
        amount = Math.Min(amount, coins.Length);
        var (sprite, home) = LookOf(animationType);
        // Read once, so the icons don't follow a target that moves. A home that a feature has not
        // set yet is null, and its kind then needs an overrideTarget.
        var target = (overrideTarget ?? home).Position;
        float size = animationType == AnimationType.experience ? 0.5f : 0.7f;

        seq?.Kill();
        seq = new Sequence(this).At(1.5f, () => MenuPool.Instance.Despawn(Node));
        for (int i = 0; i < amount; i++)
        {
            var icon = coins[i].Node;
            // The starts spread over 0.4 s whatever the amount: of 10 icons the last starts at
            // 0.36 s and is gone at 1.36 s, before the despawn at 1.5 s.
            float start = 0.4f / amount * i;
            (coins[i].Sprite, icon.Active) = (sprite, true);
            seq.At(start, icon.TweenScale(size, 0.1f))
                .At(start, icon.TweenLocalPosition((Random.Cosmetic.InsideUnitCircle() * 100).WithZ(0), 0.1f))
                .At(start + 0.2f, icon.TweenPosition(target, 0.6f).Ease(Const.Curves.coinsFlyCurve))
                .At(start + 0.8f, icon.TweenScale(0, 0.2f));
        }
    }

    public override void OnSpawned()
    {
        // A sequence left from the last use would go on moving the icons and despawn the node in
        // its new one.
        seq?.Kill();
        foreach (var coin in coins) (coin.Node.Scale, coin.Node.LocalPosition, coin.Node.Active) = (0, Vector3.Zero, false);
    }

    private static UICoinsAnimation Build(Node root)
    {
        var icons = Enumerable.Range(0, IconCount).Select(_ => root.Picture("Icon", sprite: null, Spot.Sized(130)));
        return root.Add(new UICoinsAnimation([.. icons]));
    }

    private static (Sprite Sprite, Node Target) LookOf(AnimationType kind) => kind switch
    {
        AnimationType.gems => (Const.Sprites.gemSprite, UIMgr.Instance.gemsAnimationTarget),
        AnimationType.experience => (Const.Sprites.experienceSprite, UIMgr.Instance.experienceAnimationTarget),
        AnimationType.epickeys => (Const.Sprites.epicKeySprite, UIMgr.Instance.epicKeysAnimationTarget),
        AnimationType.trophies => (Const.Sprites.trophySprite, UIMgr.Instance.trophiesAnimationTarget),
        AnimationType.normalkeys => (Const.Sprites.normalKeySprite, UIMgr.Instance.normalKeysAnimationTarget),
        _ => (Const.Sprites.coinSprite, UIMgr.Instance.coinsAnimationTarget),
    };
}
