using Zephrin.Engine.Animation;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.WorldMap;

/// <summary>The badge over a region that shows the coins in its store.</summary>
public sealed class IncomingView(Label progress, Transform iconCenter, Animator anim) : Script
{
    public const string TickTrigger = "Tick";
    public const string FullFlag = "Full";

    public string Progress
    {
        get => progress.Text;
        set
        {
            progress.Text = value;
            anim.SetTrigger(TickTrigger);
        }
    }

    public bool Visible
    {
        get => Object.IsSwitchedOn;
        set => Object.SetActive(value);
    }

    /// <summary>Where in the world its coin is.</summary>
    public Vector3 Position => iconCenter.Position;

    public void SetFull(bool full) => anim.SetBool(FullFlag, full);

    public void Look(Quaternion rotation) => Transform.Rotation = rotation;
}
