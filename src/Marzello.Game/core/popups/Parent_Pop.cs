/*
 * Builds the clips of a full popup and runs the work that follows its closing. MoveToBottom and
 * ComeBackGame each hand Close a closing state and an end method; when the clip ends, or
 * FinishClosing cuts it short, that method takes the popup off the stack, does its stage work and
 * then calls Complete. A shake loops between Vib_Start and Vib_End, entered only from Rest, which
 * follows Open.
 */
namespace Marzello.Game.Core;

/// <summary>The motion of a full popup, and what follows its two ways of closing.</summary>
public sealed class Parent_Pop : PopupMotion
{
    private const string ToBottom = "TO_BOTTOM";
    private const string BackToGame = "COMEBACK_GAME";
    private const string Shake = "VIB_CHK";
    private const string Rest = "Rest";

    /// <summary>Runs once, after the popup has closed either way.</summary>
    public Action? Completer;

    public Parent_Pop(BackClickPop popup)
        : base(popup)
    {
        var node = popup.Node;
        ani.State(
            "Open",
            new Clip(0.34f)
                .ScaleX(node, (0, 0.6f), (0.16f, 1.03f, Ease.OutCubic), (0.25f, 1.015f), (0.34f, 1))
                .ScaleY(node, (0, 0.5f), (0.15f, 1.07f, Ease.OutCubic), (0.25f, 0.98f), (0.34f, 1))
                .Y(node, (0, -50), (0.16f, 0, Ease.OutCubic))
                .Alpha(node, (0, 0), (0.1f, 1))
                .Rotation(node, (0, 0))
        );
        AddClosing(
            ToBottom,
            new Clip(0.3f)
                .Y(node, (0, 0), (0.3f, -OffScreen, Ease.InBack))
                .Scale(node, (0, 1))
                .Alpha(node, (0, 1))
        );
        AddClosing(
            BackToGame,
            new Clip(0.2f)
                .Scale(node, (0, 1), (0.06f, 1.04f), (0.2f, 0.7f, Ease.InQuad))
                .Alpha(node, (0.08f, 1), (0.2f, 0))
        );
        // Rest is a zero-length clip that puts the rotation back to 0: a shake stopped at 0.04 s
        // would otherwise leave the popup tilted by 1.2.
        ani.State(
                Shake,
                new Clip(0.16f).Rotation(node, (0, 0), (0.04f, 1.2f), (0.12f, -1.2f), (0.16f, 0)).Looping()
            )
            .State(Rest, new Clip(0).Rotation(node, (0, 0)))
            .After("Open", Rest)
            .When(Shake, true, to: Shake, from: Rest)
            .When(Shake, false, to: Rest, from: Shake);
    }

    /// <summary>Closes the popup and, during a stage, leaves for the world map.</summary>
    public void MoveToBottom() => Close(ToBottom, Popup_pop_WorldMap);

    /// <summary>Closes the popup and stays; starts a stage when one of the restart flags is set.</summary>
    public void ComeBackGame() => Close(BackToGame, Popup_pop_Game);

    public void Vib_Start() => ani.SetBool(Shake, true);

    public void Vib_End() => ani.SetBool(Shake, false);

    public void Popup_pop_WorldMap()
    {
        Popup.CloseNow();
        if (GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch))
            MatchManager.Instance.EndGame();
        Complete();
    }

    public void Popup_pop_Game()
    {
        Popup.CloseNow();
        var game = GameManager.Instance;
        // One set flag is enough to start a stage, and all three are cleared together afterwards,
        // so the next popup closed this way starts none.
        if (game.m_restatchk || game.m_replaychk || game.m_specialmissionstart)
        {
            StartStage(game);
            game.m_specialmissionstart = game.m_restatchk = game.m_replaychk = false;
        }
        Complete();
    }

    /// <summary>
    /// Starts m_StageIndex unless m_specialmissionchk is set; a special mission starts in place
    /// during a stage, while from another screen the state becomes ThreeMatch before GameStart is
    /// called.
    /// </summary>
    private static void StartStage(GameManager game)
    {
        var match = MatchManager.Instance;
        if (!game.m_specialmissionchk)
            match.StartGame(match.m_StageIndex);
        else if (game.GetGameState() == GAMESTATE.ThreeMatch)
            match.StartGame(game.SpecialMissionStage);
        else
        {
            game.SetGameState(GAMESTATE.ThreeMatch);
            game.GameStart(game.SpecialMissionStage);
        }
    }

    private void Complete()
    {
        // Emptied before the call, so a callback that sets a new Completer keeps it for the next
        // closing.
        var completer = Completer;
        Completer = null;
        completer?.Invoke();
    }
}
