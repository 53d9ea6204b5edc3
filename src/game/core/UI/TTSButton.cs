using Zephrin.Engine.Input;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>
/// Starts the round as soon as the pointer goes down on it or on the world. It does not cover the world, so that the same
/// press can pick a unit up.
/// </summary>
public sealed class TTSButton : AUIEntity, IPointerDownListener
{
    private World _world = null!;

    public override void Init(World world, Entity screen) => _world = world;

    public void OnPointerDown(PointerInfo pointer) => StartRound();

    protected override void OnFrame()
    {
        if (Pointer.Pressed && !PointerRouter.IsOverUI)
            StartRound();
    }

    // The screen outlasts the press by a frame or two.
    private void StartRound()
    {
        if (!_world.Any<GamePlayState>())
            _world.CreateState<GamePlayState>();
    }
}
