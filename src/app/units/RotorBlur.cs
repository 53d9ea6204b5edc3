/*
 * Draws a see-through disc at the rotor's place while the Animator above it is enabled and neither
 * parked nor dying.
 */
using Modules.Zephrin.Combat;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Units;

/// <summary>The faint disc that a rotor sweeps while its helicopter flies.</summary>
internal sealed class RotorBlur : Visual
{
    private static readonly Color Faint = Color.White.WithAlpha(0.22f);

    private Animator? _animator;

    public override void Draw(DrawList list)
    {
        var flies = _animator is { Enabled: true, State: not (AnimatorNames.Parked or UnitAnimation.Death) };
        // A rotor whose own mesh is hidden shows no disc either.
        if (flies && Object.Get<MeshVisual>().Enabled)
            list.Add(HelicopterShapes.Blur.Mesh, Materials.Veil, Transform.WorldMatrix, Faint);
    }

    /// <summary>
    /// Without an Animator the pattern in Draw fails on null, and nothing is drawn.
    /// </summary>
    protected override void OnCreated() => _animator = Object.FindInParents<Animator>();
}
