namespace Zephrin.Engine.Graphics;

/// <summary>
/// Shows a mesh at its object. Each value reads as the material's until it is set; setting it affects this renderer alone,
/// outlasts a change of material and costs no extra draw call.
/// </summary>
public sealed class MeshVisual(Mesh mesh, Material? material = null) : Visual
{
    private Color? _color;
    private Color? _shadowColor;
    private Color? _outlineColor;
    private Color? _solidColor;
    private float? _saturationValue;
    private float? _solid;
    private Look? _look;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set => Change(ref field, value); } = material ?? Material.Default;

    /// <inheritdoc cref="Material.Color"/>
    public Color Color { get => _color ?? Material.Color; set => Change(ref _color, value); }

    /// <inheritdoc cref="Material.ShadowColor"/>
    public Color ShadowColor
    {
        get => _shadowColor ?? Material.ShadowColor ?? Color * Lighting.Current.Shade;
        set => Change(ref _shadowColor, value);
    }

    /// <inheritdoc cref="Material.SaturationValue"/>
    public float SaturationValue
    {
        get => _saturationValue ?? Material.SaturationValue;
        set => Change(ref _saturationValue, value);
    }

    /// <inheritdoc cref="Material.OutlineColor"/>
    public Color OutlineColor { get => _outlineColor ?? Material.OutlineColor; set => Change(ref _outlineColor, value); }

    /// <inheritdoc cref="Material.Solid"/>
    public float Solid { get => _solid ?? Material.Solid; set => Change(ref _solid, value); }

    /// <inheritdoc cref="Material.SolidColor"/>
    public Color SolidColor { get => _solidColor ?? Material.SolidColor; set => Change(ref _solidColor, value); }

    public override void Draw(DrawList list)
    {
        _look ??= new Look(Color, _shadowColor ?? Material.ShadowColor, SaturationValue, OutlineColor, Solid, SolidColor);
        list.Add(Mesh, Material, Transform.WorldMatrix, _look.Value);
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        _look = null;
    }
}
