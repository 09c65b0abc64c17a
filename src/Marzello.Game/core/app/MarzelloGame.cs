namespace Marzello.Game.Core;

/// <summary>Where every host starts the game.</summary>
public static class MarzelloGame
{
    public static void Start(IHost host, LaunchOptions options) =>
        Runtime.Start(host, typeof(MarzelloGame).Assembly);
}
