/*
 * Stages two chests and films each into a texture that the lootbox screen shows as a picture. Rig
 * assembles camera, pedestal, trunk, heap and lid for one style; Build sets two rigs 20 units
 * apart and hands their cameras and animators to LootboxRoom. Triggers named there drive the graph
 * in Moves: open, leave and, when a repeat is asked for, arrive and idle again. The screen delays
 * its effects by the two public constants, which also set the clips' lengths, so picture and
 * effects keep time.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.App.ModelKit;
using Zephrin.App.Rooms;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Sound;

namespace Zephrin.App.Lootboxes;

/// <summary>Two chests on pedestals, far from the battlefield, and the pictures of them that the lootbox screen shows.</summary>
internal sealed class ChestRoom
{
    /// <summary>Seconds from the press until the lid flies up.</summary>
    public const float BurstTime = 0.6f;

    /// <summary>Seconds from the cards' end until the empty chest is gone.</summary>
    public const float VanishTime = 0.6f;

    /// <summary>
    /// Rig gives the parts these names and the clips look them up by the same ones, so a part
    /// renamed on one side alone would stand still.
    /// </summary>
    private const string Chest = "Chest";
    private const string Lid = "Lid";
    private const string Treasure = "Treasure";

    private static readonly Material Varnish = Materials.Toy with { OutlineWidth = 0.03f };

    private static readonly ModelSet<ChestStyle> Trunks = new(ChestShapes.Trunk);
    private static readonly ModelSet<ChestStyle> Lids = new(ChestShapes.Lid);
    private static readonly ModelSet<ChestStyle> Pedestals = new(ChestShapes.Pedestal);
    private static readonly Model Heap = new(ChestShapes.Treasure);

    /// <summary>
    /// Key times are fractions of the clip's length, here three seconds, so the hop peaks at 0.74 ×
    /// 3 = 2.22 seconds. Likewise 0.5 in Open and Leave falls on BurstTime and VanishTime, as those
    /// clips last twice as long.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(3)
        .RotateY(Chest, (0, -5), (0.5f, 5))
        .Squash(Chest, (0, 1), (0.6f, 1), (0.66f, 0.93f), (0.72f, 1.05f), (0.82f, 0.96f), (0.88f, 1))
        .MoveY(Chest, (0, 0), (0.67f, 0), (0.74f, 0.16f), (0.81f, 0))
        .RotateX(Lid, (0, 0), (0.7f, 0), (0.77f, 11), (0.83f, 0), (0.87f, 4), (0.91f, 0));

    // It rattles, crouches, and bursts open halfway through.
    private static readonly Clip Open = Clip.Once(2 * BurstTime)
        .RotateZ(Chest, (0, 0), (0.06f, 5), (0.13f, -6), (0.2f, 8), (0.27f, -8), (0.34f, 6), (0.42f, 0))
        .Squash(Chest, (0, 1), (0.3f, 0.95f), (0.44f, 0.76f), (0.54f, 1.14f), (0.72f, 0.92f), (0.85f, 1))
        .MoveY(Chest, (0, 0), (0.46f, 0), (0.58f, 0.3f), (0.7f, 0))
        .RotateX(Lid, (0, 0), (0.46f, 0), (0.6f, 128), (0.74f, 100), (0.88f, 112), (1, 108))
        .MoveY(Treasure, (0, 0), (0.5f, 0), (0.64f, 0.25f), (0.8f, 0.08f))
        .Event(0.42f, Sounds.LootboxOpen);

    // The pedestal stays empty until the screen has dropped a block that has no box left.
    private static readonly Clip Leave = Clip.Once(2 * VanishTime)
        .RotateX(Lid, (0, 108), (0.18f, 0))
        .RotateY(Chest, (0, 0), (0.2f, 0), (0.5f, 200))
        .Scale(Chest, (0, 1), (0.2f, 1), (0.3f, 1.1f), (0.5f, 0.001f));

    /// <summary>
    /// Starts at the scale of 0.001 where Leave ends, so the switch needs no blend.
    /// </summary>
    private static readonly Clip Arrive = Clip.Once(0.6f)
        .Scale(Chest, (0, 0.001f), (0.5f, 1.12f), (0.75f, 0.95f), (1, 1))
        .MoveY(Chest, (0, 0.4f), (0.35f, 0.6f), (0.7f, 0));

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the four clips it reads.
    /// Leave can cut in without a blend, since its first key holds the lid at 108 degrees, where
    /// Open ends.
    /// </summary>
    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State(nameof(Idle), Idle)
        .State(nameof(Open), Open)
        .State(nameof(Leave), Leave)
        .State(nameof(Arrive), Arrive)
        .FromAnyState(nameof(Open), 0.08f, When.Trigger(LootboxRoom.DoOpen))
        .FromAnyState(nameof(Leave), 0, When.Trigger(LootboxRoom.DoHide))
        .Transition(nameof(Leave), nameof(Arrive), 0, When.Finished, When.Trigger(LootboxRoom.DoRepeat))
        .Transition(nameof(Arrive), nameof(Idle), 0.2f, When.Finished);

    public RenderTexture FreePicture { get; } = new(800, 760);
    public RenderTexture PaidPicture { get; } = new(800, 760);

    public ViewElement Build() => Showcase.Room(
            ShowcasePlace.Lootbox,
            Rig(ChestStyle.Free, FreePicture, out var camera, out var animator).At(-10, 0, 0),
            Rig(ChestStyle.Paid, PaidPicture, out var paidCamera, out var paidAnimator).At(10, 0, 0))
        .With(new LootboxRoomComponent(new LootboxRoom(camera, animator, paidCamera, paidAnimator)))
        .AsView();

    private static SceneObject Rig(ChestStyle style, RenderTexture picture, out Camera camera, out Animator animator)
    {
        // Pitched down by 20 degrees, the view drops 9 × tan 20° ≈ 3.3 on its way to the chest and
        // meets it about 1.1 above the pedestal's top, near the trunk's rim.
        var eye = Showcase.Lens(out camera, picture).At(0, 4.35f, -9).Turned(pitch: 20);
        (camera.Enabled, camera.FieldOfView) = (false, 29);

        var chest = Trunks[style].Part(Chest, Varnish).With(new BlobShadow(1.6f) { Stretch = 0.75f })
            .WithChildren(
                Heap.Part(Treasure, Materials.Prop, new(0, ChestShapes.Hinge.Y - 0.1f, 0)),
                Lids[style].Part(Lid, Varnish, ChestShapes.Hinge));
        // The pedestal carries the yaw, so the clips can turn the chest, its child, without
        // undoing it.
        var stand = Pedestals[style].Part("Pedestal", Varnish).Turned(yaw: style.IsRoyal ? 20 : -20).WithChildren(chest);
        animator = stand.With(new ClipSounds()).Add(new Animator(Moves));
        return new SceneObject("Rig").WithChildren(eye, stand);
    }

    /// <summary>Plays the effect that a clip's event names.</summary>
    private sealed class ClipSounds : Script, IClipListener
    {
        /// <summary>
        /// The event's name is itself the sound to play, so an event added to these clips must name
        /// a sound.
        /// </summary>
        public void OnClipEvent(string name) => SoundManager.Play(name);
    }
}
