/*
 * Leaves the car port for the ThreeMatch state if gameresultchk is set, else for the world map,
 * and clears the flag so that it redirects a single exit.
 */
namespace Marzello.Game.Meta;

/// <summary>The car-port screen.</summary>
public sealed partial class UI_CarPort() : UI_Base(GAMESTATE.CarPort)
{
    public static UI_CarPort Instance { get; private set; } = null!;

    public override void StartUI() { }

    public override void EndUI() { }

    public void MoveToWorldMap()
    {
        var game = GameManager.Instance;
        game.SetGameState(game.gameresultchk ? GAMESTATE.ThreeMatch : GAMESTATE.WorldMap);
        game.gameresultchk = false;
    }

    protected override void OnCreate() => Instance = this;
}
