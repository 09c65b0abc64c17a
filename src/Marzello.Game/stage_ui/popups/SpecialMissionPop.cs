/*
 * Shows the progress of the special mission and lets the player go on with it or leave. Init takes
 * the level as the number of stages cleared, lights that many stars and starts a routine that
 * blinks the next one. Play and exit set the same two flags in the game manager, to true or to
 * false, before the popup closes.
 */
namespace Marzello.Game.StageUi;

/// <summary>Shows how far the special mission has come, and starts its next stage.</summary>
[Popup(Popups.SpecialMission)]
public sealed partial class SpecialMissionPop : FullPop
{
    /// <summary>The stages in a series.</summary>
    public const int Levels = 5;

    private const float BlinkSeconds = 0.5f;

    public readonly Label titletxt;
    public readonly Label subtitletxt;
    public readonly Label buttontxt;

    /// <summary>A dot for each level: lit when cleared, blinking when next.</summary>
    public readonly List<Image> missionlevel = [];
    public readonly Image Missionbg;
    public readonly CarPortTruck missiontruck;
    public readonly Image lastmission;
    public int tempcnt;

    public override void Init()
    {
        var level = GameManager.Instance.m_GameData.NowMissionLevel;
        titletxt.Text = Texts.Get(Texts.SpecialMissionTitle);
        subtitletxt.Text = Texts.Get(Texts.SpecialMissionHint);
        buttontxt.Text = Texts.Get(Texts.SpecialMissionPlay);
        Missionbg.Sprite = Sprites.TruckTheme(StageItemManager.Instance.CurrentPart);

        // The last stage is next when four of five are cleared, at level 4; the trophy then
        // replaces the truck.
        var isLast = level == Levels - 1;
        lastmission.Node.SetActive(isLast);
        missiontruck.Node.SetActive(!isLast);
        missiontruck.SetInfo(Trucks.Row(Trucks.BestGrade));

        // At level 2, dots 0 and 1 are lit, dot 2 starts dark and blinks, and dots 3 and 4 stay
        // dark.
        for (var dot = 0; dot < Levels; dot++)
            missionlevel[dot].Node.SetActive(dot < level);
        tempcnt = 0;
        // At level 5 no stage is next, and missionlevel[5] would be out of range.
        if (level < Levels)
            StartRoutine(Co_Blink(missionlevel[level]));
    }

    public void PlayButtonClick()
    {
        var game = GameManager.Instance;
        game.m_specialmissionchk = game.m_specialmissionstart = true;
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
        Motion.ComeBackGame();
    }

    public void ExitButtonClick()
    {
        var game = GameManager.Instance;
        // Both flags are cleared so that a true left by an earlier play does not outlast the exit.
        game.m_specialmissionchk = game.m_specialmissionstart = false;
        Motion.MoveToBottom();
    }

    public override void BackButtonClick() => ExitButtonClick();

    private IEnumerator<Wait> Co_Blink(Node dot)
    {
        // The loop has no end of its own. Counting from 0, the first tick gives 1 and keeps the
        // dot dark; the second gives 2 and lights it, one second after the start.
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            dot.SetActive(++tempcnt % 2 == 0);
        }
    }
}
