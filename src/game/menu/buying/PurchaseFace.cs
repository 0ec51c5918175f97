/*
 * Builds the pictures, labels and particles of a purchase button once, and then only switches them
 * on and off. The owner works out price and state and passes them to Show, and calls Celebrate
 * after a purchase. Refuse is static, since its message belongs to the screen and not to one
 * button.
 */
namespace CrateMarch;

/// <summary>The look of a button that sells for coins, or gives for a video when the coins are short.</summary>
public sealed class PurchaseFace
{
    private const int BurstSize = 16;

    private static readonly ParticleStyle Burst = Particles.Burst("fx/star", 0) with
    {
        MaxParticles = 2 * BurstSize,
        Colors = [Color.White, Palette.Coin],
        Size = (36, 70),
        Speed = (500, 1000),
        Cone = 180,
        Radius = 70,
        Drag = 4,
        Spin = (-300, 300),
        Lifetime = (0.4f, 0.65f),
    };

    private readonly Image bg;
    private readonly IconLabel moneyWrapper;
    private readonly Node adWrapper;
    private readonly Node adMaskGlow;
    private readonly ParticleSystem glowPS;
    private readonly ParticleSystem adGlowPS;
    private readonly ParticleSystem buyPS;

    /// <param name="priceSpot">Where on the button the price goes.</param>
    public PurchaseFace(Node button, Spot priceSpot)
    {
        bg = button.Picture("Face", Const.Sprites.buttonBlueSky, Spot.Fill());
        bg.SliceScale = 1.25f;
        adMaskGlow = button.Shine(Spot.Fill(18, 10, 18, 26));
        // Price and video label share one spot, so Show keeps just one of them active.
        moneyWrapper = button.Amount("Price", "icons/coin", "", priceSpot);
        adWrapper = button.Amount("Video", "icons/video", "FREE", priceSpot).Node;
        glowPS = Twinkle(button, Color.White);
        adGlowPS = Twinkle(button, Palette.Coin.Lighter(0.6f));
        buyPS = button.AddParticles("Burst", Burst);
    }

    /// <summary>Says why a press bought nothing.</summary>
    public static void Refuse(string reason)
    {
        ScreenTextAnimation.Animate(reason, 0.5f, 0.35f);
        AudioManager.Play(FxType.INCREMENTAL_PURCHASE_FAIL, volume: 0.5f);
    }

    public void Show(int price, bool affordable, bool video)
    {
        moneyWrapper.Text = $"{price}";
        // The video look wins over the other two. Blue means that the coins suffice, and grey that
        // neither way is open.
        bg.Sprite = video ? Const.Sprites.buttonAd : affordable ? Const.Sprites.buttonBlueSky : Const.Sprites.buttonGrey;
        adWrapper.Active = adMaskGlow.Active = adGlowPS.Node.Active = video;
        moneyWrapper.Node.Active = !video;
        glowPS.Node.Active = affordable;
    }

    public void Celebrate() => buyPS.Emit(BurstSize);

    /// <summary>Small and along the upper edge, where it hides no word.</summary>
    private static ParticleSystem Twinkle(Node button, Color color)
    {
        var edge = button.Box("Glow", Spot.Top(0, -8, 0));
        edge.Scale = 0.55f;
        // The width is read once, so the button must have its size before the face is made. The
        // node's scale shrinks 1.6 widths to 0.88 of the button: 300 wide gives 480 * 0.55 = 264.
        return edge.Sparkles(new Vector2(button.Rect.Width * 1.6f, 50), color);
    }
}
