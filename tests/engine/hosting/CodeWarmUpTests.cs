/*
 * Feeds the methods of a small sample class to the warm-up search and checks which generic methods
 * it reports. Code filled in with a struct must be found, even when reached indirectly; code
 * filled in with a reference type must not.
 */
using System.Reflection;

namespace Zephrin.Engine.Tests.Hosting;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void It_finds_the_generic_code_that_an_application_fills_in_with_its_structs_and_none_that_is_shared()
    {
        var found = CodeWarmUp.FilledInCallees(typeof(Board).GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Select(method => (method.DeclaringType!, method.Name))
            .ToList();

        Assert.Contains((typeof(List<Spot>), nameof(List<Spot>.Add)), found);
        Assert.Contains((typeof(Enumerable), nameof(Enumerable.MaxBy)), found);
        // Reached only through the interface that the query's result answers, and through the list's own calls.
        Assert.Contains(found, method => method.Name == nameof(IEnumerator<Spot>.MoveNext)
            && method.Item1.GenericTypeArguments.Contains(typeof(Spot)));
        Assert.Contains((typeof(List<Spot>), "set_Capacity"), found);
        // Instantiations over reference types share one body of machine code in .NET, so this list
        // needs no entry of its own.
        Assert.DoesNotContain(found, method => method.Item1 == typeof(List<string>));
    }

    private readonly record struct Spot(float Height);

    private static class Board
    {
        /// <summary>
        /// Public and static to match the binding flags of the search. The body exists for the
        /// calls it contains, so removing one takes away what an assertion looks for.
        /// </summary>
        public static Spot Highest(Spot[] spots, string name)
        {
            var kept = new List<Spot>();
            for (var i = 0; i < 100; i++)
                kept.Add(spots[i % spots.Length]);
            new List<string>().Add(name);
            return kept.Where(spot => spot.Height > 0).MaxBy(spot => spot.Height);
        }
    }
}
