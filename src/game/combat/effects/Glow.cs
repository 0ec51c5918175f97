namespace CrateMarch;

public static class Glow
{
    /// <summary>A picture of light that faces the camera and lies over the board, as in the heart of a fireball.</summary>
    public static SpriteRenderer AddGlow(this Node node, string picture, float size, Color color) =>
        node.Add(new SpriteRenderer(Sprite.Load(picture), new(size))
        {
            Color = color,
            FacesCamera = true,
            OnTop = true,
            SortingOrder = DrawOrder.Effect,
        });
}
