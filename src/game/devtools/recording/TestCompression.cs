namespace CrateMarch;

/// <summary>A component that does nothing, for marking a node in a trial scene.</summary>
public sealed class TestCompression : Component;
