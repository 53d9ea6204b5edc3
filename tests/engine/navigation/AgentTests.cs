/*
 * Walks agents over a road 10 wide and 100 long, centred on the origin, and checks where they end
 * up and how close they come to each other. Helpers spawn walkers that already have a destination
 * and walls that block the ground. A Destination that has become null is the sign of arrival on
 * which most waits depend.
 */
using Zephrin.Engine.Navigation;

namespace Zephrin.Engine.Tests.Navigation;

public sealed class AgentTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneObject _road =
        Stage.Spawn(new SceneObject("Road").With(new WalkableGround { Size = new Vector2(10, 100) }));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_agent_snaps_to_the_ground_and_walks_to_the_nearest_walkable_point()
    {
        var agent = Stage.Spawn(new SceneObject("Soldier").At(0, 3, 0).Add(new Agent { Enabled = false }));
        Assert.False(agent.IsOnGround);
        agent.Enabled = true;
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        // The goal lies off the road, whose edge is at x = 5, so the agent must stop one radius
        // short of that edge.
        agent.HeadFor(new Vector3(20, 7, 0));
        _host.Wait(0.6f);
        Assert.Equal(agent.Speed, agent.Velocity.X, 0.01f);
        _host.Wait(1.5f);

        Assert.Equal(5 - agent.Radius, agent.Transform.Position.X, 0.05f);
        Assert.Equal(1, agent.Transform.Forward.X, 0.01f);
        _road.Destroy();
        Assert.False(agent.IsOnGround);
    }

    [Fact]
    public void A_stopped_agent_stands_fast_is_walked_around_and_goes_on_when_resumed()
    {
        var post = Walker(0, 0, toX: 3, toZ: 0);
        post.Stop();
        var walker = Walker(0, -3, toX: 0, toZ: 3);

        Assert.InRange(ClosestUntilArrival(walker, post, seconds: 3), 0.55f, 1);
        Assert.Equal(Vector3.Zero, post.Transform.Position);

        // The destination given before the stop is kept, so no new HeadFor is needed.
        post.Resume();
        _host.WaitUntil(() => post.Transform.Position.X > 2.9f, seconds: 2);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(10, true)]
    public void Two_who_meet_head_on_pass_and_the_lower_number_keeps_its_line(int priority, bool keepsLine)
    {
        var first = Walker(0, -4, toX: 0, toZ: 4);
        var second = Walker(0, 4, toX: 0, toZ: -4);
        first.AvoidancePriority = priority;

        Assert.InRange(ClosestUntilArrival(first, second, seconds: 4), 0.4f, 1.2f);
        // Exact equality is meant: with priority 10 the first agent may not leave x = 0 at all,
        // while with 50 it has to give way too.
        Assert.Equal(keepsLine, first.Transform.Position.X == 0);
    }

    [Fact]
    public void An_agent_finds_its_way_out_of_a_dead_end_and_through_a_wall_once_it_has_fallen()
    {
        // This wall spans x -5 to 2 and closes the left side up to the road's edge; the next spans
        // z -2 to 2 at x 1 to 2. From the origin the way out leads back below z = -2 and round the
        // right.
        Block(x: -1.5f, z: 2, width: 7, depth: 1);
        Block(x: 1.5f, z: 0, width: 1, depth: 4);
        // Wider than the road, so there is no way round. It covers z 8 to 12 and the goal at 10
        // lies inside, which makes 8 minus the radius the nearest point.
        var castle = Block(x: 0, z: 10, width: 12, depth: 4);
        var agent = Walker(0, 0, toX: 0, toZ: 10);

        _host.WaitUntil(() => agent.Destination is null, seconds: 6);
        Assert.Equal(8 - agent.Radius, agent.Transform.Position.Z, 0.05f);

        agent.HeadFor(Axis.Forward * 20);
        _host.Wait(2);
        Assert.InRange(agent.Transform.Position.Z, 7, 8);
        // The agent still holds its goal at 20 and must set off again unprompted once the way is
        // open.
        castle.Destroy();
        _host.WaitUntil(() => agent.Transform.Position.Z > 19.9f, seconds: 5);
    }

    [Fact]
    public void Nobody_is_held_up_for_good_by_a_rank_that_closes_the_road()
    {
        // Twenty stopped agents, half a unit apart from -4.75 to 4.75, leave no gap to walk
        // through.
        for (var x = -4.75f; x < 5; x += 0.5f)
            Walker(x, 0, toX: x, toZ: 0).Stop();
        var agent = Walker(0, -2, toX: 0, toZ: 3);

        _host.Wait(1.5f);
        Assert.InRange(agent.Transform.Position.Z, -1, 0);
        _host.WaitUntil(() => agent.Destination is null, seconds: 8);
    }

    [Fact]
    public void Two_crowds_get_past_each_other_and_a_tower()
    {
        Block(x: 0, z: 0, width: 3, depth: 3);
        var agents = new List<Agent>();
        for (var i = 0; i < 40; i++)
        {
            // Integer division gives five rows of eight at z 6 to 10. Each of the 80 agents walks
            // 26 units straight ahead, through the other crowd, with the tower covering the middle
            // three units.
            var (x, z) = (i % 8 - 3.5f, 6 + i / 8);
            agents.AddRange(Walker(x, -z, toX: x, toZ: 26 - z), Walker(x, z, toX: x, toZ: z - 26));
        }

        _host.WaitUntil(() => agents.All(agent => agent.Destination is null), seconds: 25);
    }

    private static Agent Walker(float x, float z, float toX, float toZ)
    {
        var agent = Stage.Spawn(new SceneObject("Soldier").At(x, 0, z).Add(new Agent()));
        agent.HeadFor(new Vector3(toX, 0, toZ));
        return agent;
    }

    private static SceneObject Block(float x, float z, float width, float depth) =>
        Stage.Spawn(new SceneObject("Wall").At(x, 0, z).With(new Obstacle { Size = new Vector2(width, depth) }));

    private float ClosestUntilArrival(Agent walker, Agent other, float seconds)
    {
        var closest = float.MaxValue;
        _host.WaitUntil(
            () =>
            {
                // The wait condition doubles as the sampler: the smallest distance is updated
                // whenever it is evaluated, up to the moment of arrival.
                closest = MathF.Min(closest, Vector3.Distance(walker.Transform.Position, other.Transform.Position));
                return walker.Destination is null;
            },
            seconds);
        return closest;
    }
}
