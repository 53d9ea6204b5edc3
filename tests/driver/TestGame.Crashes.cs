namespace Zephrin.Driver;

// Sudden ends of the application.
public sealed partial class TestGame
{
    private const string SaveFile = "prefs.json";

    /// <summary>
    /// Shows what killing the application at any frame of an action would leave. Only the disk survives a kill, so the action
    /// is played once; then the game is started from each save that it wrote, and handed to the check.
    /// </summary>
    /// <returns>What the check saw: first of the save from before the action, last of the one from its end.</returns>
    public IReadOnlyList<T> KillAtEverySave<T>(Action action, Func<T> check)
    {
        var saves = new List<(string Content, DateTimeOffset Time)>();
        NoteSave();
        AfterFrame = NoteSave;
        action();
        AfterFrame = null;

        var seen = new List<T>();
        foreach (var (content, time) in saves)
        {
            Host.Kill();
            File.WriteAllText(Path.Combine(DataFolder, SaveFile), content);
            Calendar.Now = time;
            Start();
            seen.Add(check());
        }

        return seen;

        void NoteSave()
        {
            if (Engine.Storage.DataFolder.ReadText(SaveFile) is { } content && content != saves.LastOrDefault().Content)
                saves.Add((content, Calendar.Now));
        }
    }
}
