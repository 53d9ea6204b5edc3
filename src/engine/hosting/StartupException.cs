namespace Zephrin.Engine.Hosting;

/// <summary>The application cannot start. The message is one line, written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
