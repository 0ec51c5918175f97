namespace CrateMarch;

/// <summary>Marks a tutorial's caption.</summary>
public sealed class TutorialTextAnimation : Component;
