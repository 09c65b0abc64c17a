namespace Marzello.Game.Editor;

/// <summary>Switches for testing the game.</summary>
public sealed class Cheat : Component
{
    /// <summary>The stage label tells how many moves were left when bonus time began.</summary>
    public bool ShowLeftMove;

    public static Cheat? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}
