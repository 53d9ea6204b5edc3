using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>A part of a button that has another picture while the button is off.</summary>
public sealed record TwoStateImage(Image Image, Sprite NormalSprite, Sprite DisableSprite)
{
    public void Switch(bool on) => Image.Sprite = on ? NormalSprite : DisableSprite;
}
