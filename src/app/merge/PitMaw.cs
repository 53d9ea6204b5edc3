using Modules.MergeMechanic;
using Zephrin.App.Units;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Tweens;

namespace Zephrin.App.Merge;

/// <summary>Takes sold units down the pit. The ground is solid there too, so they would otherwise lie on the hole.</summary>
internal sealed class PitMaw : Script, ITriggerHandler
{
    private const float FallSeconds = 0.7f;

    public void OnTriggerEntered(Collider other)
    {
        // Only a sale sets a look loose from its unit.
        if (other.Object is { Tag: DumpViewComponent.SellTag, Parent: { Parent: null } look }
            && look.Find<UnitModel>() is { RagdollBodies: [{ IsKinematic: false }, ..] } model)
        {
            Swallow(model);
        }
    }

    public void OnTriggerStayed(Collider other) => OnTriggerEntered(other);

    private void Swallow(UnitModel model)
    {
        foreach (var body in model.RagdollBodies)
            body.IsKinematic = true;

        foreach (var collider in model.RagdollColliders)
            collider.Enabled = false;

        var look = model.Transform;
        var bottom = Transform.Position + (Rng.Cosmetic.InDisc() * 0.3f).AtHeight(-0.2f);
        var tumble = new Vector3(Rng.Cosmetic.Range(120f, 220f), Rng.Cosmetic.Range(-180f, 180f), 0);
        look.JumpTo(bottom, height: 0.8f, jumps: 1, FallSeconds);
        look.RotateBy(tumble, FallSeconds).Ease(Ease.InQuad);
        look.ScaleTo(0.1f, FallSeconds).Ease(Ease.InCubic).OnComplete(() => model.Object.SetActive(false));
    }
}
