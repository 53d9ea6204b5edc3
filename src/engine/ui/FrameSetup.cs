namespace Zephrin.Engine.UI;

/// <summary>Lets a template shape an interface object in one expression.</summary>
public static class FrameSetup
{
    extension(SceneObject member)
    {
        public Frame Frame => member.Transform as Frame ?? throw new InvalidOperationException($"\"{member}\" has no frame.");

        /// <inheritdoc cref="Frame.Pin"/>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            member.Frame.Pin(anchor, new Vector2(x, y));
            return member;
        }

        /// <summary>Fixes its width, its height or both; what is left out stays as it is.</summary>
        public SceneObject Sized(float? width = null, float? height = null)
        {
            if (width is not null)
                member.Frame.Width = width.Value;
            if (height is not null)
                member.Frame.Height = height.Value;
            return member;
        }

        /// <inheritdoc cref="Frame.Stretch"/>
        public SceneObject Stretched(Margins margins = default, Axes axes = Axes.Both)
        {
            member.Frame.Stretch(margins, axes);
            return member;
        }

        /// <inheritdoc cref="Frame.IgnoresLayout"/>
        public SceneObject OutsideLayout()
        {
            member.Frame.IgnoresLayout = true;
            return member;
        }
    }

    /// <summary>1 for each chosen direction and 0 for the other.</summary>
    internal static Vector2 Mask(this Axes axes) =>
        new((axes & Axes.Horizontal) == 0 ? 0 : 1, (axes & Axes.Vertical) == 0 ? 0 : 1);
}
