namespace CrateMarch;

/// <summary>Names the equipment lane from the step behind it, until the special lane moves in there.</summary>
internal sealed class ArmySign : Component
{
    protected override void Created()
    {
        var sign = Node.Child("Sign", new Vector3(0, 0.7f, -0.2f)).Turned(MenuCamp.View.Pitch, 0, 0);
        sign.Add(new WorldText("YOUR ARMY", TextStyles.Title.Sized(1.15f), new Vector2(7, 2)) { Color = Palette.Coin });
        foreach (int side in (int[])[-1, 1])
        {
            sign.Child("Crest", Right * side * 4.4f).Pulsing()
                .Add(new SpriteRenderer(Sprite.Load("icons/shield"), new Vector2(1.6f)));
        }
        GMgr.OnLevelLoaded.Listen(this, () => sign.Active = Storage.LevelTotal.Value < MenuSlots.GetSlotUnlockLevel(0));
    }
}
