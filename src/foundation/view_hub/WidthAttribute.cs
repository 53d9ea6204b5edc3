namespace Modules.ViewHub;

/// <summary>The width of a configuration field's label in an editor; it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WidthAttribute(float width) : Attribute
{
    public float Width => width;
}
