namespace Harvostel.Desktop;

/// <summary>A reason why the game cannot start that the player can act on. It is shown as one line, without a stack trace.</summary>
public sealed class StartupException(string message) : Exception(message);
