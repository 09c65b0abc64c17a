namespace Marzello.Game.Core;

/// <summary>The game cannot start as asked. The message is one line for the player, and all a host should print.</summary>
public sealed class StartupException(string message) : Exception(message);
