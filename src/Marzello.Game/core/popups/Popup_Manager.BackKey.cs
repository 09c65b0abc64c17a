/*
 * Turns the Escape key and the return from the background into popup actions. OnFrame passes the
 * key to OnBackKey, which offers it to the tutorial first, then to the top popup, or to the
 * current screen when no popup shows. OnBackground keeps isPause and, on the way back, calls
 * OnResumePauseChk, which may open the pause popup.
 */
namespace Marzello.Game.Core;

// The back key, and coming back from the background.
public sealed partial class Popup_Manager
{
    /// <summary>The game is in the background.</summary>
    public bool isPause;

    /// <summary>Pauses a running stage, unless the player is back from a video or the rating page.</summary>
    public void OnResumePauseChk()
    {
        // These two flags each excuse one return and are used up by it; with both set, m_ratechk
        // lasts until the return after.
        var game = GameManager.Instance;
        if (game.freemovechk)
            game.freemovechk = false;
        else if (game.m_ratechk)
            game.m_ratechk = false;
        else if (
            game.GetGameState() == GAMESTATE.ThreeMatch
            && popup_stack.Count == 0
            && !Overlay.IsShowing
            && !TutorialManager.Instance.isTutorial
            && MatchManager.Instance.m_MatchState
                is not (MatchState.BonusTime or MatchState.GameClear or MatchState.GameFail)
        )
            Open(Popups.Pause);
    }

    protected override void OnBackground(bool away)
    {
        if (GameManager.Instance is not { m_GameData.GamePlayFirst: false })
            return;
        // Worked out before isPause is overwritten: only a change from true to false counts as
        // coming back, so a repeated false does nothing.
        var isBack = isPause && !away;
        isPause = away;
        if (isBack)
            OnResumePauseChk();
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.Escape) && GameManager.Instance is not null && !Overlay.IsShowing)
            OnBackKey();
    }

    private void OnBackKey()
    {
        // The tutorial gets the key even while input is locked. A top popup that is not showing
        // yet, or is closing, swallows it.
        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.OnClick_Skip();
        else if (!GameManager.Instance.m_isTouch)
            return;
        else if (!popup_stack.TryPeek(out var top) || IsSetAside(top))
            BackFromScreen();
        else if (popup_list[top] is { Node.IsActive: true, IsClosing: false } popup)
            popup.BackButtonClick();
    }

    private void BackFromScreen()
    {
        switch (GameManager.Instance.GetGameState())
        {
            case GAMESTATE.Main or GAMESTATE.WorldMap:
                Open(Popups.Quit);
                break;
            case GAMESTATE.CarPort:
                UI_CarPort.Instance.MoveToWorldMap();
                break;
            case GAMESTATE.ThreeMatch
                when MatchManager.Instance
                    is { AcceptsInput: true }
                        or { m_MatchState: MatchState.GameClear }:
                Open(Popups.Pause);
                break;
        }
    }
}
