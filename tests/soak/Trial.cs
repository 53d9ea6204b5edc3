namespace Zephrin.Soak;

/// <summary>One case of a trial. Its name is all that is needed to play it again.</summary>
/// <param name="Run">Throws if the game fails it, and else says what it measured.</param>
public sealed record Trial(string Name, Func<string> Run)
{
    public static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }
}
