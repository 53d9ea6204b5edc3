/*
 * Moves the agents in two passes per step. The first plans a wish for every agent and records it
 * with position, velocity, radius and rank as a walker; the second steers and walks each agent
 * against those records. Nobody therefore reacts to a neighbour's move from the same step. An
 * index means the same agent in both lists and in the grid.
 */
using System.Runtime.InteropServices;

namespace Zephrin.Engine.Navigation;

/// <summary>All enabled agents, walked once in each frame.</summary>
internal sealed class Crowd
{
    private readonly List<Agent> _agents = [];
    private readonly List<Walker> _walkers = [];
    private readonly List<int> _neighbours = [];
    private readonly CrowdGrid _grid = new();

    public static Crowd Current => BootScoped<Crowd>.Value;

    public GroundMap Map { get; } = new();

    public void Add(Agent agent) => _agents.Add(agent);

    public void Remove(Agent agent) => _agents.Remove(agent);

    public void Step(float seconds)
    {
        // Agent.Plan divides by the seconds, so a step without time must end here.
        if (seconds <= 0 || _agents.Count == 0 || Map.Grounds.Count == 0)
            return;

        Map.Survey();
        _walkers.Clear();
        foreach (var agent in _agents)
        {
            var position = agent.Transform.Position.XZ();
            var wish = agent.Plan(Map.RoomFor(position, agent.Radius), position, seconds);
            // Read after Plan, which drops the destination on arrival, so an agent ranks as an
            // idler in that same step.
            var rank = agent.IsStopped ? Walker.Post : agent.Destination is null ? Walker.Idler : agent.AvoidancePriority;
            _walkers.Add(new Walker(position, agent.Velocity.XZ(), wish, agent.Radius, rank));
        }

        var walkers = CollectionsMarshal.AsSpan(_walkers);
        _grid.Fill(walkers);
        for (var i = 0; i < walkers.Length; i++)
        {
            var agent = _agents[i];
            if (agent.IsStopped)
                continue;

            _grid.FindNeighbours(walkers, i, _neighbours);
            var allowed = Avoidance.Steer(walkers, i, CollectionsMarshal.AsSpan(_neighbours), agent.Speed, agent.HeldUpFor);
            agent.Walk(Map.RoomFor(walkers[i].Position, agent.Radius), walkers[i].Position, walkers[i].Wish, allowed, seconds);
        }
    }
}
