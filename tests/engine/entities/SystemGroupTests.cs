/*
 * Runs small probe systems in a group over one world and compares the calls they log with the
 * expected order. The group supplies the world and its filters to injected fields, while the
 * shared call list has to be passed in through Inject.
 */
namespace Zephrin.Engine.Tests.Entities;

public sealed class SystemGroupTests
{
    private readonly World _world = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void A_one_frame_component_is_seen_up_to_its_removal_and_its_entity_stays()
    {
        var inner = Group(new Probe("inner"));
        // The removal acts at its place in the order: systems listed before it count one Ping and
        // the one after counts none. Destroy then runs in reverse order.
        var pass = Group(new Probe("before"), inner).OneFrame<Ping>().OneFrame<Ping>().Add(new Probe("after")).Inject(_calls);
        var unit = _world.Send<Ping>().Add<Unit>();

        pass.Init();
        pass.Run();
        pass.Destroy();

        Assert.Equal(
            ["init before", "init inner", "init after", "before 1", "inner 1", "after 0", "end after", "end inner", "end before"],
            _calls);
        Assert.True(unit.Has<Unit>());
    }

    [Fact]
    public void What_an_inner_group_is_given_stays_inside_it_and_a_field_left_empty_is_named()
    {
        var pass = Group(Group(new Probe("inner")).Inject(_calls), new Probe("outer"));

        Assert.Contains("Probe._calls", Assert.Throws<InvalidOperationException>(pass.Init).Message);
        // The inner probe comes first and has its list, yet logged no init, so fields are checked
        // before any system starts.
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_system_that_throws_inside_a_loop_is_logged_and_holds_up_neither_the_pass_nor_the_filter()
    {
        using var host = new TestHost();
        var pass = Group(new Thrower(), new Probe("next")).Inject(_calls);
        pass.Init();
        _world.Send<Ping>();

        pass.Run();

        Assert.Contains("has no Unit", Assert.Single(host.TakeErrors()));
        // The Ping sent inside the loop is held back while the filter is walked. A count of 2
        // shows that the exception still ended the walk and let it in.
        Assert.Equal("next 2", _calls[^1]);
    }

    private SystemGroup Group(params ISystem[] members) => new SystemGroup(_world, "test").Add(members);

    private struct Ping;

    private struct Unit;

    private abstract class PingReader
    {
        /// <summary>
        /// Private to the base class, so injection has to look through base types as well;
        /// reflection on Probe alone does not return it.
        /// </summary>
        [Injected] private readonly Filter<Ping> _pings = null!;

        protected Filter<Ping> Pings => _pings;
    }

    private sealed class Probe(string name) : PingReader, IInitSystem, IRunSystem, IDestroySystem
    {
        [Injected] private readonly List<string> _calls = null!;

        public void Init() => _calls.Add($"init {name}");

        public void Run() => _calls.Add($"{name} {Pings.Count}");

        public void Destroy() => _calls.Add($"end {name}");
    }

    private sealed class Thrower : PingReader, IRunSystem
    {
        [Injected] private readonly World _world = null!;

        public void Run()
        {
            foreach (var entity in Pings)
                _world.Send<Ping>().Get<Unit>();
        }
    }
}
