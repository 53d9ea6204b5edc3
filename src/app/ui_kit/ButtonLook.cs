using Zephrin.Engine.UI;

namespace Zephrin.App.UiKit;

/// <summary>Sinks a button while it is held, and drains its colour while it cannot be pressed.</summary>
internal sealed class ButtonLook(Image face, Frame content) : Script
{
    private const float Depth = 9;

    private Button _button = null!;
    private bool _sunk;

    protected override void OnCreated() => _button = Object.Get<Button>();

    protected override void OnLateFrame()
    {
        face.SaturationValue = _button.Interactable || face.Sprite == Skin.Grey ? 0 : 1;
        if (_sunk == _button.IsPressed)
            return;

        _sunk = !_sunk;
        face.Frame.Stretch(new Margins(Top: _sunk ? Depth : 0));
        content.AnchorOffset = new Vector2(0, _sunk ? -Depth : 0);
    }
}
