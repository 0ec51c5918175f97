namespace CrateMarch;

/// <summary>The prize that is painted on one sector of the wheel.</summary>
public sealed class SpinWheelUIReward(RewardType rewardType, Image sprite, Label count) : Component
{
    public RewardType rewardType { get; } = rewardType;
    public int id { get; private set; }

    /// <summary>It stands upright whenever its sector is under the pointer.</summary>
    public static SpinWheelUIReward Build(Node wheel, WheelSector sector)
    {
        var place = WheelFace.Point(sector.Middle, 300);
        var node = wheel.Box("Segment", Spot.Center(place.X, place.Y, 0)).Turned(0, 0, -sector.Middle);
        var sprite = node.Picture("Sprite", sprite: null, Spot.Center(0, -6, 148));
        var count = node.Label("Count", "", TextStyles.Title.Sized(56), Spot.Center(0, -106, 122, 64));
        return node.Add(new SpinWheelUIReward(sector.RewardType, sprite, count));
    }

    public void Show(int index, RewardItem prize)
    {
        id = index;
        sprite.Sprite = Const.Sprites.GetSpinWheelRewardSprite(prize.rewardType);
        count.Text = $"{prize.rewardCount}";
    }
}
