/*
 * Shows the loading bar and leaves the title once loading is done. ProgressState advances the bar
 * by one step per call; ProgressLoadingEnd starts the music and calls ChanageState, which picks
 * the next screen.
 */
namespace Marzello.Game.Meta;

/// <summary>The title screen, with the loading bar.</summary>
public sealed partial class UI_Main : UI_Base
{
    public readonly Image Progress_bar;
    public int m_MaxProcess = 10;
    public int m_Process;

    public UI_Main()
        : base(GAMESTATE.Main) =>
        Node.Add(
            Kit.Backdrop(),
            new Image(UiSprites.TitleLogo).At(0, 260),
            Kit.Gauge(out Progress_bar, 440).At(0, -400)
        );

    public static UI_Main Instance { get; private set; } = null!;

    public override void StartUI() { }

    public override void EndUI() { }

    public void ProgressLoading() => Progress_bar.Fill = 0;

    /// <summary>
    /// Counts the step first, so the third call of ten shows 3 / 10 = 0.3. Without the cast,
    /// integer division would give 0 until the last step.
    /// </summary>
    public void ProgressState() => Progress_bar.Fill = ++m_Process / (float)m_MaxProcess;

    public void ProgressLoadingEnd()
    {
        SoundManager.Instance.PlayBGM(Sounds.IntroBgm, true, true, 0.5f);
        ChanageState();
    }

    /// <summary>Hands over to the world map or, on the very first play, to the first stage.</summary>
    public void ChanageState()
    {
        var game = GameManager.Instance;
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
        StageItemManager.Instance.Init();
        game.m_startCarport = true;
        // On the first play the ThreeMatch state is set before GameStart begins the stage after
        // TotalnowStage.
        game.SetGameState(game.m_GameData.GamePlayFirst ? GAMESTATE.ThreeMatch : GAMESTATE.WorldMap);
        if (game.m_GameData.GamePlayFirst)
            game.GameStart(StageItemManager.Instance.TotalnowStage + 1);
    }

    protected override void OnCreate() => Instance = this;
}
