/*
 * Defines the pig's animation as one static graph of states, clips and transitions. A trigger
 * leads from the reset state through the entrance to idling, from where the money and full flags
 * lead to shaking or to the stuffed pose. Breaking can start from any state and is the only way
 * out of the stuffed one; restoring then plays the entrance again. Clips are composed by passing
 * them through helpers that each add tracks.
 */
using Zephrin.Engine.Animation;
using static Modules.Zephrin.PiggyBank.PiggyBankAnimation;
using static Zephrin.App.PiggyBank.Pig;

namespace Zephrin.App.PiggyBank;

/// <summary>How the pig moves.</summary>
internal static class PigClips
{
    private const string Entering = "Entering";
    private const string Idle = "Idle";
    private const string Shaking = "Shaking";
    private const string Stuffed = "Stuffed";
    private const string Breaking = "Breaking";

    // The share of the breaking clip at which the mallet lands.
    private const float Blow = 0.3f;

    /// <summary>
    /// Key times are shares of the clip's length, so 0.25 in the 0.26 long shaking loop comes at
    /// 0.065. The breaking clip is a fold: it starts as Smash, and Scatter adds the tracks of one
    /// shard after another.
    /// </summary>
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State(ResetState, Intact(Clip.Once(1)))
        .State(Entering, Intact(Clip.Once(0.5f))
            .Squash(Whole, (0, 0.7f), (0.25f, 1.15f), (0.7f, 1), (0.82f, 0.86f), (1, 1))
            .MoveY(Whole, (0, 0), (0.38f, 0.28f), (0.75f, 0))
            .MoveY(Helmet, (0.3f, 0), (0.65f, 0.16f), (0.9f, 0)))
        .State(Idle, Lively(Intact(Clip.Loop(3)))
            .Squash(Whole, (0, 1), (0.25f, 1.03f), (0.5f, 1), (0.75f, 1.03f))
            .RotateY(Whole, (0.2f, -7), (0.7f, 7)))
        .State(Shaking, Intact(Clip.Loop(0.26f))
            .RotateZ(Whole, (0.25f, 7), (0.75f, -7))
            .Squash(Whole, (0, 0.95f), (0.25f, 1.04f), (0.5f, 0.95f), (0.75f, 1.04f))
            .ScaleY(Eyes, (0, 0.3f))
            .MoveY(Helmet, (0, 0.07f), (0.25f, 0), (0.5f, 0.07f), (0.75f, 0))
            .RotateZ(LeftEar, (0, 18), (0.5f, -18))
            .RotateZ(RightEar, (0, 18), (0.5f, -18)))
        .State(Stuffed, Lively(Intact(Clip.Loop(2), overflowing: true))
            .ScaleX(Whole, (0, 1.22f), (0.1f, 1.1f), (0.3f, 1.14f), (0.38f, 1.25f), (0.55f, 1.16f))
            .ScaleY(Whole, (0, 0.98f), (0.1f, 1.12f), (0.3f, 1.08f), (0.38f, 0.95f), (0.55f, 1.06f))
            .ScaleZ(Whole, (0, 1.1f))
            .MoveY(Whole, (0.04f, 0), (0.19f, 0.1f), (0.34f, 0))
            .MoveY(Overflow, (0.15f, 0), (0.3f, 0.1f), (0.42f, 0)))
        .State(Breaking, Enumerable.Range(0, ShardCount).Aggregate(Smash(), Scatter))
        .Transition(ResetState, Entering, 0, When.Trigger(DoAnim))
        .Transition(Entering, Idle, 0.05f, When.Finished)
        .Transition(Idle, Shaking, 0.08f, When.True(Money))
        .Transition(Idle, Stuffed, 0.25f, When.True(Full))
        .Transition(Shaking, Idle, 0.15f, When.False(Money))
        .FromAnyState(Breaking, 0, When.Trigger(DoBreak))
        .Transition(Breaking, Entering, 0, When.Trigger(Restore));

    /// <summary>
    /// Each state but Breaking goes through here. Setting the visibility of all four parts is what
    /// brings the pig back and hides the wreck when Breaking is followed by Entering.
    /// </summary>
    private static Clip Intact(Clip clip, bool overflowing = false) => clip
        .Drive(Whole, Show, (0, 1))
        .Drive(Overflow, Show, (0, overflowing ? 1 : 0))
        .Drive(Mallet, Show, (0, 0))
        .Drive(Wreck, Show, (0, 0));

    /// <summary>Adds a blink, a twitch of each ear and a wagging tail.</summary>
    private static Clip Lively(Clip clip) => clip
        .ScaleY(Eyes, (0.8f, 1), (0.83f, 0.1f), (0.87f, 1))
        .RotateZ(LeftEar, (0.2f, 0), (0.25f, 22), (0.32f, 0))
        .RotateZ(RightEar, (0.55f, 0), (0.6f, -22), (0.67f, 0))
        .Spin(Tail, z: 2);

    /// <summary>
    /// Pig and wreck swap between 0.3 and 0.31, just as the pig is squashed flattest, so neither a
    /// gap nor an overlap shows. The mallet shrinks to a tenth before it is hidden.
    /// </summary>
    private static Clip Smash() => Clip.Once(1.5f)
        .Event(Blow, "Crack")
        .Drive(Whole, Show, (Blow, 1), (Blow + 0.01f, 0))
        .Drive(Wreck, Show, (Blow, 0), (Blow + 0.01f, 1))
        .Drive(Mallet, Show, (0.55f, 1), (0.56f, 0))
        .Scale(Mallet, (0, 0.1f), (0.07f, 0.85f), (0.45f, 0.85f), (0.55f, 0.1f))
        .RotateZ(Mallet, (0, 35), (0.2f, -22), (0.25f, 0), (Blow, 72), (0.45f, 25))
        .Squash(Whole, (0.1f, 1), (0.22f, 1.06f), (Blow, 0.8f))
        .ScaleY(Eyes, (0.15f, 1), (0.2f, 0.15f))
        .Squash(Heap, (Blow, 1.7f), (0.42f, 0.8f), (0.52f, 1.1f), (0.6f, 1));

    /// <summary>Throws one shard up and out, to land around the coins.</summary>
    private static Clip Scatter(Clip clip, int index)
    {
        // Shard 4, for example, flies at 360 * 4 / 10 + 10 = 154 degrees and lands at 0.62 + 0.05
        // = 0.67; the remainder by 3 staggers the landings.
        var (shard, angle, landed) = (Shard(index), 360f * index / ShardCount + 10, 0.62f + index % 3 * 0.05f);
        // Sine goes to x and cosine to z, so the angle counts from the front, +z, towards +x.
        var (x, z) = (Scalar.Sin(angle), Scalar.Cos(angle));
        // Moves are offsets from the shard's place at Belly height, so 0.06 - Belly leaves it 0.06
        // above the stand. The 270 degrees about x end with the upright plaque lying flat.
        return clip
            .MoveX(shard, (Blow, 0.45f * x), (0.42f, 1.1f * x), (landed, 0.88f * x))
            .MoveZ(shard, (Blow, 0.45f * z), (landed, 0.85f * z))
            .MoveY(shard, (Blow, index % 3 * 0.25f - 0.2f), (0.42f, 0.3f + index % 3 * 0.3f), (landed, 0.06f - Belly))
            .RotateX(shard, (Blow, 0), (landed, 270))
            .RotateY(shard, (Blow, angle), (landed, 2 * angle));
    }

    /// <summary>
    /// Turns a curve into a switch: a part is active only above 0.5, so a track from 1 to 0 hides
    /// it about halfway.
    /// </summary>
    private static void Show(SceneObject part, float presence) => part.SetActive(presence > 0.5f);
}
