/*
 * Checks entities, their components and the filters that track them. Most tests work on one small
 * world with tiny component types and follow handles, references or filter order through a few
 * changes. A property test then applies random changes inside and outside a loop and compares the
 * filter with a plain search over the same entities.
 */
using CsCheck;

namespace Zephrin.Engine.Tests.Entities;

public sealed class WorldTests
{
    private readonly World _world = new();

    [Fact]
    public void A_handle_goes_stale_with_the_last_component_and_stays_so_when_its_id_is_used_again()
    {
        var first = _world.NewEntity();
        // Removing a component that is absent leaves an empty entity alive; it dies when its last
        // component is really taken away.
        first.Remove<Ally>();
        Assert.True(first.IsAlive);

        first.Set(new Health(5)).Remove<Health>();
        var second = _world.Send(new Health(9));
        // The stale handle carries the same id as the second entity, so this call must do nothing
        // or it would destroy the newcomer.
        first.Destroy();

        Assert.Equal(first.Id, second.Id);
        Assert.False(first.IsAlive || first.Has<Health>() || Entity.None.IsAlive || Entity.None.Has<Health>());
        Assert.Equal(9, second.Get<Health>().Points);
        Assert.Throws<InvalidOperationException>(() => first.Get<Health>());
        Assert.Throws<InvalidOperationException>(() => first.Add<Ally>());
    }

    [Fact]
    public void Adding_keeps_a_component_and_reading_an_absent_one_names_it()
    {
        var unit = _world.Send(new Health(5)).Add<Health>();

        Assert.Equal(5, unit.Ensure<Health>().Points);
        Assert.Contains("(Health) has no Ally", Assert.Throws<InvalidOperationException>(() => unit.Get<Ally>()).Message);
    }

    [Fact]
    public void A_reference_to_a_component_survives_any_amount_of_spawning()
    {
        var unit = _world.Send(new Health(5));
        ref var health = ref unit.Get<Health>();
        // Enough entities to make storage grow. If growing moved the components, the write below
        // would land in an abandoned copy and 77 would not be read back.
        for (var i = 0; i < 2000; i++)
            _world.Send(new Health(i));

        health.Points = 77;

        Assert.Equal(77, unit.Get<Health>().Points);
    }

    [Fact]
    public void A_filter_appends_and_fills_a_gap_with_its_last_entry()
    {
        var living = _world.GetFilter<Filter<Health>.Without<Dead>>();
        var units = Units(4);

        units[0].Add<Dead>();
        // Removal costs no shifting but breaks the order: the last entry moves into slot 0, and a
        // returning entity goes to the end.
        Assert.Equal([units[3], units[1], units[2]], living);

        units[0].Remove<Dead>();
        Assert.Equal([units[3], units[1], units[2], units[0]], living);
    }

    [Fact]
    public void A_filter_being_walked_changes_after_the_outermost_loop_and_others_at_once()
    {
        var living = _world.GetFilter<Filter<Health>.Without<Dead>>();
        var units = Units(3);
        var visited = new List<Entity>();

        foreach (var unit in living)
        {
            visited.Add(unit);
            living.AddToAll<Dead>();
            units[1].Destroy();
            _world.Send(new Health(1));
            // The walked filter still counts its three original entries, while the other has
            // already lost the destroyed unit: three marked minus one is two.
            Assert.Equal((3, 2), (living.Count, _world.All<Dead>().Count));
        }

        // The destroyed unit is skipped although its entry is still there, so the body runs twice
        // and sends the two entities counted below.
        Assert.Equal([units[0], units[2]], visited);
        Assert.Equal(2, living.Count);
        Assert.Empty(living.Intersect(units));
    }

    [Fact]
    public void Filters_agree_with_the_components_after_any_changes_inside_or_outside_a_loop() =>
        Gen.Select(Gen.Int[0, 7], Gen.Int[0, 7]).Array[0, 12].Array[1, 12].Sample(batches =>
        {
            var world = new World();
            var filter = world.GetFilter<Filter<Health, Ally>.Without<Dead>>();
            var slots = new Entity[8];
            foreach (var (index, changes) in batches.Index())
            {
                // Even batches are applied outside the loop too, so the filter meets direct and
                // held-back changes in turn. Inside the loop the same batch runs once per visited
                // entity.
                if (index % 2 == 0)
                    Change(world, slots, changes);
                foreach (var entity in filter)
                {
                    Assert.True(entity.IsAlive);
                    Change(world, slots, changes);
                }

                // Empty slots hold default handles, which count as neither alive nor owning a
                // component. Both sides are sorted by id because the filter's own order depends on
                // the history of removals.
                var expected = slots.Where(slot => slot.Has<Health>() && slot.Has<Ally>() && !slot.Has<Dead>());
                Assert.Equal(expected.OrderBy(entity => entity.Id), filter.OrderBy(entity => entity.Id));
                Assert.Equal((expected.Count(), slots.Count(slot => slot.IsAlive)), (filter.Count, world.Count));
            }
        }, iter: 500);

    [Fact]
    public void A_component_resets_itself_however_it_leaves_but_not_when_overwritten()
    {
        var resets = new List<string>();
        Leash Named(string name) => new(() => resets.Add(name));

        // Set replaces the first leash without a reset, so its name must not appear in the list.
        _world.Send(Named("overwritten")).Set(Named("removed")).Remove<Leash>();
        _world.Send(Named("destroyed")).Add<Ally>().Destroy();
        _world.Send(Named("world"));
        _world.Destroy();

        Assert.Equal(["removed", "destroyed", "world"], resets);
        Assert.Equal(0, _world.Count);
    }

    private static void Change(World world, Entity[] slots, (int Slot, int Kind)[] changes)
    {
        foreach (var (slot, kind) in changes)
        {
            // A dead slot is refilled with an entity that matches the filter at once. A live one
            // is never replaced, so the slots hold every living entity and their count can be
            // compared with the world's.
            var entity = slots[slot] = slots[slot].IsAlive ? slots[slot] : world.Send<Health>().Add<Ally>();
            // The index is the generated kind from 0 to 7, so adding an option means widening the
            // generator's range too. Add and Set return a value and need a lambda to become an
            // Action.
            Action[] options =
            [
                entity.Destroy, entity.Remove<Health>, entity.Remove<Ally>, entity.Remove<Dead>,
                () => entity.Add<Health>(), () => entity.Add<Ally>(), () => entity.Add<Dead>(), () => entity.Set(new Health(1)),
            ];
            options[kind]();
        }
    }

    private Entity[] Units(int count) => [.. Enumerable.Range(0, count).Select(i => _world.Send(new Health(i)))];

    private record struct Health(int Points);

    private struct Ally;

    private struct Dead;

    private readonly record struct Leash(Action OnReset) : IResetOnRemoval
    {
        public void Reset() => OnReset();
    }
}
