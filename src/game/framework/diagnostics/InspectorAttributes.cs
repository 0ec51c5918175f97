/*
 * Defines markers that carry a display text for a field or property. The base class keeps the
 * text, and each derived type passes its own label, header or message up to it, so a tool can read
 * Text without knowing the kind; spacers, separators and the read-only mark pass none.
 */
namespace CrateMarch;

/// <summary>A note on a field for a tool that displays it. None has any effect in play.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class InspectorAttribute(string text = "") : Attribute
{
    public string Text => text;
}

/// <summary>
/// The label becomes the base's Text, and only the value is kept here.
/// </summary>
public sealed class CustomLabelAndValueAttribute(string label, string value) : InspectorAttribute(label)
{
    public string Value => value;
}

public sealed class CustomLabelAttribute(string label) : InspectorAttribute(label);

public sealed class ExplanationTextAttribute(string explanation) : InspectorAttribute(explanation);

public sealed class LargeHeaderAttribute(string header) : InspectorAttribute(header);

public sealed class SubHeaderAttribute(string header) : InspectorAttribute(header);

public sealed class WarningMessageAttribute(string message) : InspectorAttribute(message);

public sealed class SpacerAttribute : InspectorAttribute;

public sealed class MediumSpacerAttribute : InspectorAttribute;

public sealed class SeparatorAttribute : InspectorAttribute;

public sealed class ReadOnlyAttribute : InspectorAttribute;
