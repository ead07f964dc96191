namespace Rukomo.Desktop;

/// <summary>The game cannot start; the message is the one line that the player is told.</summary>
sealed class LaunchException(string message) : Exception(message);
