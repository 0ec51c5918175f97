namespace CrateMarch;

/// <summary>What the main scene draws over the world, from back to front.</summary>
internal static class CanvasOrder
{
    public const int TutorialShadow = 5;

    /// <summary>What a tutorial's step raises above its shadow.</summary>
    public const int TutorialRaised = 6;

    public const int Hud = 10;

    /// <summary>The clouds that the view flies through from the camp to the battle.</summary>
    public const int Clouds = 15;

    /// <summary>The banner of a bonus or a boss level, which pops up as the view flies in, over the clouds.</summary>
    public const int Banners = 16;

    /// <summary>A tutorial's caption and hand.</summary>
    public const int Tutorial = 20;

    public const int Dialogs = 40;

    /// <summary>The toast and flying currency.</summary>
    public const int Overlay = 60;
}
