/*
 * Runs rigid bodies through falling, resting, being pushed and collapsing as a jointed figure.
 * Every test starts with a ground slab, adds crates or a figure, and lets TestHost advance until a
 * body rests or a time limit is reached. Figures are built inert, with colliders off and bodies
 * kinematic; Kill turns them into ragdolls. Assertions allow small tolerances where the solver
 * settles a pose, and are tight where a push must have had no effect.
 */
using Zephrin.Engine.Navigation;
using Zephrin.Engine.Physics;

namespace Zephrin.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before this spawns into the
    /// stage. The slab is 0.1 thick and centred at -0.05, which puts its top at y = 0.
    /// </summary>
    private readonly SceneObject _ground = Stage.Spawn(
        new SceneObject("Ground").At(0, -0.05f, 0).With(new BoxCollider { Size = new Vector3(60, 0.1f, 300) }));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_body_lands_on_thin_ground_and_drops_through_once_its_collider_is_off()
    {
        // The long drop gives the crate enough speed to cross the thin slab within a few
        // milliseconds, so landing depends on fast movement not being missed between steps.
        var crate = Crate(height: 12);
        var contacts = crate.Object.Add(new ContactLog()).Contacts;

        _host.WaitUntil(() => crate.IsResting, seconds: 4);
        // Half of the 0.4 crate lies below its centre, hence a resting height of 0.2.
        Assert.Equal(0.2f, crate.Transform.Position.Y, 0.03f);
        Assert.Same(_ground, contacts[0].Other.Object);

        crate.Object.Get<Collider>().Enabled = false;
        _host.WaitUntil(() => crate.Transform.Position.Y < -2, seconds: 1);
    }

    [Fact]
    public void A_resting_body_stays_when_its_parent_moves_and_falls_when_the_ground_goes()
    {
        var crate = Crate(height: 0.5f);
        var parent = Stage.Spawn(new SceneObject("Arm")).WithChildren(crate.Object);
        _host.WaitUntil(() => crate.IsResting);
        _host.Step(5);

        // The crate is a child of the arm by now, yet a body at rest keeps its place in the world.
        // It should still lie near (0, 0.2, 0), a distance of 0.2 from the origin.
        parent.At(5, 5, 5);
        _host.Step();
        Assert.InRange(crate.Transform.Position.Length(), 0, 0.3f);

        // Taking the support away must wake a body that has already come to rest.
        _ground.Destroy();

        _host.WaitUntil(() => crate.Transform.Position.Y < -2, seconds: 1);
    }

    [Fact]
    public void Pushes_move_a_body_by_its_mass_unless_it_is_kinematic()
    {
        var crate = Crate(height: 5);
        crate.UsesGravity = false;
        crate.IsKinematic = true;
        // A kinematic body has to drop this push altogether, not store it: the height is checked
        // again at 5 after the body has become dynamic.
        crate.AddImpulse(Axis.Up * 100);
        _host.Wait(0.5f);
        Assert.Equal(Axis.Up * 5, crate.Transform.Position);

        crate.IsKinematic = false;
        crate.AddImpulse(Axis.Right * 4);
        crate.AddForce(Axis.Right * 100);
        crate.AddTorque(Axis.Up * 10);
        // The impulse gives 4 / 2 = 2. The force adds 100 / 2 over 0.02 s, which is 1, and shows
        // in the velocity before any step is taken.
        Assert.Equal(3, crate.Velocity.X, 0.001f);
        _host.Wait(0.5f);

        Assert.Equal(1.4f, crate.Transform.Position.X, 0.1f);
        Assert.Equal(5, crate.Transform.Position.Y, 0.001f);
        Assert.True(crate.Transform.Forward.X > 0.1f);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_ragdoll_falls_in_one_piece_and_comes_to_rest_on_the_ground(float scale)
    {
        // An earlier casualty leaves its bodies to be used again.
        var earlier = Stage.Spawn(Figure());
        Kill(earlier, new RandomSource(1));
        _host.Wait(1);
        earlier.Destroy();

        var figure = Stage.Spawn(Figure().At(3, 0, 90).Turned(yaw: 160).Scaled(scale));
        var bodies = figure.FindAllInChildren<Body>();
        // The torso comes first and hangs on nothing, so it is skipped. The others' local
        // positions are noted before the collapse as the sockets they must stay in.
        var sockets = bodies.Skip(1).Select(limb => (limb.Transform, limb.Transform.LocalPosition)).ToList();
        // Bending one arm far back makes the joints start from a strained pose.
        figure.FindNamed("Arm")!.Turned(pitch: -120);

        Kill(figure, new RandomSource(3));
        _host.WaitUntil(
            () =>
            {
                // This runs at each poll, so a limb that leaves its socket on the way down fails
                // the test even if it later returns. Local units make the 0.1 grow and shrink with
                // the figure's scale.
                foreach (var (limb, socket) in sockets)
                    Assert.InRange(Vector3.Distance(limb.LocalPosition, socket), 0, 0.1f);
                return bodies.All(body => body.IsResting);
            },
            seconds: 4);

        // Dividing by the scale lets one range serve all three sizes: parts lie low, but not sunk
        // into the ground.
        Assert.All(figure.FindAllInChildren<Collider>(), part => Assert.InRange(part.Bounds.Center.Y / scale, 0.03f, 0.5f));
    }

    [Fact]
    public void A_ragdoll_is_not_thrown_by_walkers_or_by_the_box_it_starts_in()
    {
        // The tower reaches from -3 to 3 in height and encloses the figure, which starts at 2. The
        // torso must sink to the ground near the origin instead of being pushed out sideways or
        // left on top.
        Stage.Spawn(new SceneObject("Tower").With(new BoxCollider { Size = new Vector3(3, 6, 3) }));
        Stage.Spawn(new SceneObject("Comrade").With(new BoxCollider { Size = new Vector3(9, 1, 9) }, new Agent()));
        var figure = Stage.Spawn(Figure().At(0, 2, 0));
        var torso = figure.FindInChildren<Body>()!;

        Kill(figure, random: null);
        _host.WaitUntil(() => torso.IsResting, seconds: 5);

        Assert.InRange(torso.Transform.Position.Length(), 0, 1);
        Assert.InRange(torso.Transform.Position.Y, 0, 0.45f);
    }

    private static Body Crate(float height) =>
        Stage.Spawn(new SceneObject("Crate").At(0, height, 0)
            .With(new BoxCollider { Size = new Vector3(0.4f) })
            .Add(new Body { Mass = 2 }));

    private static SceneObject Figure()
    {
        // A bone's origin is its joint, so its shape is set off from it: the torso and head extend
        // upward and the limbs hang down. Legs of 0.4 below a torso at 0.4 put the feet at y = 0.
        var chest = new BoxCollider { Center = Axis.Up * 0.2f, Size = new(0.36f, 0.4f, 0.24f), Enabled = false };
        var head = new SphereCollider { Center = Axis.Up * 0.22f, Radius = 0.24f, Enabled = false };
        return new SceneObject("Figure").WithChildren(
            Bone("Torso", 0, 0.4f, chest, 3)
                .WithChildren(
                    Bone("Head", 0, 0.4f, head, 1.5f).With(new Joint { Swing = 30 }),
                    Limb("Arm", -0.25f, 0.35f),
                    Limb("Arm", 0.25f, 0.35f),
                    Limb("Leg", -0.1f, 0),
                    Limb("Leg", 0.1f, 0)));

        static SceneObject Limb(string name, float x, float y) =>
            Bone(name, x, y, new BoxCollider { Center = Axis.Up * -0.2f, Size = new(0.13f, 0.4f, 0.13f), Enabled = false }, 1)
                .With(new Joint());

        static SceneObject Bone(string name, float x, float y, Collider shape, float mass) =>
            new SceneObject(name).At(x, y, 0).With(shape, new Body { IsKinematic = true, Mass = mass });
    }

    private static void Kill(SceneObject figure, RandomSource? random)
    {
        // Collider and dynamics are switched on before the speed is added, since a kinematic body
        // does not take pushes. With a random source the factor is drawn anew for each body,
        // giving 1.5 to 4.5 up and along Z; without one it is 0.3, hardly more than letting go.
        foreach (var body in figure.FindAllInChildren<Body>())
        {
            body.Object.Get<Collider>().Enabled = true;
            body.IsKinematic = false;
            body.Velocity += new Vector3(0, 3, 3) * (random?.Range(0.5f, 1.5f) ?? 0.1f);
        }
    }

    /// <summary>
    /// Keeps contacts in the order they are reported, so the first entry tells what the body struck
    /// first.
    /// </summary>
    private sealed class ContactLog : Script, IContactHandler
    {
        public List<Contact> Contacts { get; } = [];

        public void OnContact(Contact contact) => Contacts.Add(contact);
    }
}
