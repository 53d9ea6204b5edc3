using Zephrin.Engine.Cameras;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Tutorial;

/// <summary>Stops the battle and points at an enemy until the player presses. That press also launches the missile.</summary>
public sealed class TutorialReinforcements(SceneObject tutorial, Transform hand) : AUIEntity, IPointerDownListener
{
    private float? _timeScaleHashed;

    public override void Init(World world, Entity screen) => screen.Set(new TutorialReinforcementsView(this));

    public void Show(string saveKey)
    {
        TutorialProgress.MarkDone(saveKey);
        Object.SetActive(true);
        tutorial.SetActive(true);
        _timeScaleHashed ??= Clock.Scale;
        Clock.Scale = 0;
    }

    public void Close() => tutorial.SetActive(false);

    public void SetHandPos(Vector3 worldPos) => hand.Position = new Vector3(Camera.Main.ToScreen(worldPos), 0);

    public void OnPointerDown(PointerInfo pointer) => Resume();

    public void AutoPlayerPress() => Resume();

    // A hint that has gone with its screen can no longer be pressed.
    protected override void OnScreenHidden() => Resume();

    private void Resume()
    {
        Clock.Scale = _timeScaleHashed ?? Clock.Scale;
        _timeScaleHashed = null;
        Close();
        Object.SetActive(false);
    }
}
