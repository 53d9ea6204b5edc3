/*
 * Switches its object on and writes the prefix with the level counted from 1, so CurrentLevel 0
 * reads as 1.
 */
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Names the level that is being fought.</summary>
public sealed class CurrentLevelPanel(Label view, string levelPrefix) : Script
{
    public void UpdateView()
    {
        Object.SetActive(true);
        UpdateView(Invariant($"{levelPrefix}{ProgressionInfo.CurrentLevel + 1}"));
    }

    /// <summary>
    /// Replaces the whole text, prefix included, and does not switch the object on.
    /// </summary>
    public void UpdateView(string text) => view.Text = text;
}
