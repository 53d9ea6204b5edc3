/*
 * Runs the unit models on a bare host, without a game around them, and checks how they attack,
 * fall and lift off. SpawnEveryLevel lines up the levels of one kind; the tests then set animator
 * parameters or free the ragdolls and let the host pass time. ShotCounter hangs on a model's
 * object and counts the attack events of its clips.
 */
using Modules.Zephrin.Combat;
using Zephrin.App.Units;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Physics;

namespace Zephrin.Game.Tests.Models;

public sealed class UnitModelTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so a case has its own host, which Dispose ends.
    /// </summary>
    private readonly TestHost _host = new() { FrameTime = 1 / 30f };

    public static TheoryData<UnitKind> Kinds => [.. Enum.GetValues<UnitKind>()];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_level_fires_once_in_each_cycle_of_its_attack_until_it_cheers(UnitKind kind)
    {
        var models = SpawnEveryLevel(kind);
        var guns = models.Select(model => model.Object.Add(new ShotCounter())).ToArray();

        Array.ForEach(models, model => model.Animator.SetBool(AnimatorNames.DoAttack, true));
        // Waiting for the first shot fixes the phase. Another 2.5 cycles then bring exactly two
        // more, 1 + 2 = 3, with half a cycle to spare on either side.
        _host.WaitUntil(() => guns[0].Shots == 1);
        _host.Wait(UnitModels.AttackClip(kind).Length * 2.5f);
        Array.ForEach(models, model => model.Animator.SetTrigger(AnimatorNames.DoWin));
        // Three further seconds would reveal a model that goes on firing while it cheers.
        _host.Wait(3);

        Assert.All(guns, gun => Assert.Equal(3, gun.Shots));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_level_falls_and_stays_on_the_ground(UnitKind kind)
    {
        // One unit thick and centred at -0.5, so its top lies at height 0, the lower bound used
        // below.
        Stage.Spawn(new SceneObject("Ground").At(0, -0.5f, 0).With(new BoxCollider { Size = new(200, 1, 200) }));
        var models = SpawnEveryLevel(kind);
        Array.ForEach(models, model => model.Animator.SetFloat(AnimatorNames.MovementSpeed, 1));
        _host.Wait(2);

        foreach (var model in models)
        {
            // The animator stops first, which leaves the pose to the physics. Bodies are freed
            // before they are pushed up and back.
            model.Animator.Enabled = false;
            Array.ForEach(model.RagdollColliders, collider => collider.Enabled = true);
            Array.ForEach(model.RagdollBodies, body => body.IsKinematic = false);
            Array.ForEach(model.RagdollBodies, body => body.Velocity += new Vector3(0, 3, -3));
        }
        _host.Wait(4);

        Assert.All(models, model => Assert.All(model.RagdollColliders, piece =>
        {
            var place = piece.Bounds.Center - model.Transform.Position;
            // A jointed model has to collapse below half its height; one without joints may stay
            // as tall as it was.
            Assert.InRange(place.Y, 0, model.Height * (model.Object.FindInChildren<Joint>() is null ? 1 : 0.5f));
            Assert.InRange(place.Length(), 0, 9);
        }));
        // The models stand at Z 0, so at least 0.3 of backward travel shows that the push took
        // effect.
        Assert.All(models, model => Assert.InRange(model.RagdollBodies[0].Transform.Position.Z, -9, -0.3f));
    }

    [Fact]
    public void Only_a_helicopter_lifts_off_and_not_before_it_is_told_to()
    {
        var models = Enum.GetValues<UnitKind>().Select(kind => Stage.Spawn(UnitModels.Build(kind, 0, Army.Red)));
        // Select is lazy: the models are spawned while Assert.Single walks them, and a second walk
        // would spawn them again.
        var helicopter = Assert.Single(models, model => model.Animator.HasState("Base Layer.helicopter_1_idle_ground_1"));
        _host.Wait(2);
        Assert.InRange(helicopter.Muzzle.Position.Y, 0, 0.5f);

        helicopter.Animator.SetTrigger(AnimatorNames.DoRiseUp);
        _host.Wait(2);

        Assert.InRange(helicopter.Muzzle.Position.Y, 1.3f, 2);
    }

    /// <summary>
    /// Alternating armies puts both through the tests. The array is filled at once, so the models
    /// are spawned a single time.
    /// </summary>
    private static UnitModel[] SpawnEveryLevel(UnitKind kind) =>
    [
        .. Enumerable.Range(0, UnitModels.Levels).Select(level =>
            Stage.Spawn(UnitModels.Build(kind, level, (Army)(level % 2)).Object.At(level * 8, 0, 0)).Get<UnitModel>()),
    ];

    private sealed class ShotCounter : Script, IClipListener
    {
        public int Shots { get; private set; }

        public void OnClipEvent(string name) => Shots += name == "AttackSignal" ? 1 : 0;
    }
}
