namespace Marzello.Playtest.Driving;

/// <summary>A driven game logged an error, or never reached what was waited for.</summary>
public sealed class GameFaultException(string message) : Exception(message);
