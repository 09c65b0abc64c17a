namespace Marzello.Game.Core;

/// <summary>The screens of the game scene.</summary>
public enum GAMESTATE
{
    /// <summary>The title.</summary>
    Main,
    WorldMap,

    /// <summary>A stage.</summary>
    ThreeMatch,
    CarPort,
}
