namespace Tavrin.Engine;

/// <summary>A start that cannot succeed. The message is the one line that the player reads.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
