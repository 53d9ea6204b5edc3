namespace Modules.Zephrin.Tutorial;

/// <summary>Leads a new player through the first level's merges, and then to the attack.</summary>
/// <param name="advice">What is shown during each lesson.</param>
public sealed class TutorialOpener(DraggingFinger finger, IReadOnlyDictionary<Lesson, SceneObject> advice) : AUIEntity
{
    private Entity _screen;

    public override void Init(World world, Entity screen) => _screen = screen.Set(new TutorialOpenerView(this));

    public void OnOpen()
    {
        if (TutorialProgress.Step == MergeStep.NotBegun)
            TutorialProgress.Step = MergeStep.FingerShown;
        _screen.Add<TutorialFingerUpdateTag>();
    }

    public void OnClose() => Teach(Lesson.None);

    /// <summary>Shows the advice of a lesson, and takes the finger away until it is given its points.</summary>
    public void Teach(Lesson lesson)
    {
        finger.Stop();
        foreach (var (its, piece) in advice)
            piece.SetActive(its == lesson);
    }

    public void SetFingerPoints(int indx, Vector3 point) => finger.SetPoint(indx, point);

    public void UpdateFingerPoints() => finger.Start();

    protected override void OnScreenShown() => OnOpen();

    protected override void OnScreenHidden() => OnClose();
}
