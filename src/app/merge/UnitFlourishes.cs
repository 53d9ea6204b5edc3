using Zephrin.Engine.Tweens;

namespace Zephrin.App.Merge;

/// <summary>Keeps a squad in the middle of its tile: a honeycomb that is only partly filled leans to one side.</summary>
internal sealed class CenteredFormation : Script
{
    protected override void OnLateFrame()
    {
        var members = Transform.Children;
        if (members.Count == 0)
            return;

        var (min, max) = (members[0].LocalPosition, members[0].LocalPosition);
        for (var i = 1; i < members.Count; i++)
            (min, max) = (Vector3.Min(min, members[i].LocalPosition), Vector3.Max(max, members[i].LocalPosition));

        var shift = -(min + max).Flat() / 2;
        if (Transform.LocalPosition != shift)
            Transform.LocalPosition = shift;
    }
}

/// <summary>Springs its object up to full size when it first appears.</summary>
internal sealed class PopIn : Script
{
    protected override void OnCreated()
    {
        Object.Scaled(0.3f);
        Transform.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }
}
