namespace Marzello.Game.Core;

/// <summary>A screen. <see cref="GameManager.SetGameState"/> keeps exactly one switched on.</summary>
public abstract class UI_Base(GAMESTATE state) : Component
{
    public readonly GAMESTATE m_GameState = state;

    /// <summary>Runs when the screen has become the current one.</summary>
    public abstract void StartUI();

    /// <summary>Runs before another screen takes over, and when the scene ends.</summary>
    public abstract void EndUI();

    protected override void OnDestroy() => EndUI();
}
