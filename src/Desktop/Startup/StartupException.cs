namespace Spider.Desktop;

/// <summary>A reason why the game cannot run, in one sentence that the player can act on.</summary>
public sealed class StartupException(string message) : Exception(message);
