using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Takes a label round and round through some texts while it is enabled.</summary>
public sealed class TextAnimation(Label text, params IReadOnlyList<string> values) : Script
{
    /// <summary>Seconds for all the texts together.</summary>
    public float Duration { get; init; } = 1;

    public void SetText(int index) => text.Text = values[index];

    protected override void OnEnabled() => Run(Cycle());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Cycle()
    {
        for (var index = 0; values.Count > 0; index = (index + 1) % values.Count)
        {
            SetText(index);
            yield return Wait.Seconds(Duration / values.Count);
        }
    }
}
