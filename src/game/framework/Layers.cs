namespace CrateMarch;

/// <summary>The layers by which cameras, rays and contacts tell the game's objects apart.</summary>
public static class Layers
{
    /// <summary>What the pointer can pick up.</summary>
    public static readonly Layer Cube = Layer.Named("Cube");

    public static readonly Layer Slot = Layer.Named("Slot");

    public static readonly Layer MenuTrash = Layer.Named("MenuTrash");

    /// <summary>The surface along which a dragged cube moves.</summary>
    public static readonly Layer TouchLayer = Layer.Named("TouchLayer");

    /// <summary>Drawn above the tutorial's dimming.</summary>
    public static readonly Layer TutorialLayer = Layer.Named("TutorialLayer");

    public static readonly Layer Unit = Layer.Named("Unit");

    /// <summary>What units run into: enemies, boxes and the finish walls.</summary>
    public static readonly Layer Target = Layer.Named("Target");
}
