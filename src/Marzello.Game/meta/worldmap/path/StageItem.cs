/*
 * Shows one stage on the path, starts it when tapped and plays out a new result on it. Init binds
 * a record or hides the node. StarDisplay takes a better star count and either skips ahead or runs
 * a routine that lights the stars and opens the chest. Both ways end in the path's FinishResult,
 * which ends the result and moves the marker on if a new stage was cleared.
 */
namespace Marzello.Game.Meta;

/// <summary>A stage's node on the path.</summary>
public sealed partial class StageItem : Component
{
    private const int HellStage = 53;
    private const float SecondsPerStar = 0.3f;
    private const float SecondsBeforeChestPopup = 0.5f;

    /// <summary>The player left the result for the next stage, so the map shows that result without delay.</summary>
    public static bool isNextPlayButtonClick = true;

    /// <summary>The record it shows; null while it is not needed.</summary>
    public StageData? StageData { get; private set; }

    private static StageItemManager Path => StageItemManager.Instance;

    /// <summary>
    /// Null hides the node and drops its record, so a search by stage number cannot find it.
    /// </summary>
    public void Init(StageData? record)
    {
        StageData = record;
        if (record is not null)
        {
            Show(record);
            SetHellStage(record.StageNum);
        }
        Node.SetActive(record is not null);
    }

    public void SetHellStage(int stageNum) => skullMark.Node.SetActive(stageNum == HellStage);

    public void OnStageStartButtonClick()
    {
        if (!Path.AcceptsTaps || StageData is not { } record)
            return;
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(record.StageNum);
    }

    /// <summary>Raises the stars to a better result's, and then lets the path finish that result.</summary>
    internal void StarDisplay(int starCount)
    {
        // The assignment below reads the old count before storing the new one, so startStar is the
        // first slot still to be lit.
        var record = StageData!;
        (var startStar, record.StarCount) = (record.StarCount, starCount);
        if (isNextPlayButtonClick)
            NowPlay();
        else
            StartRoutine(IStarDisplay(record, startStar));
    }

    private static void NowPlay()
    {
        // Skips one result only; the next one is animated unless the flag is raised again.
        isNextPlayButtonClick = false;
        Path.FinishResult();
    }

    private IEnumerator<Wait> IStarDisplay(StageData record, int startStar)
    {
        var game = GameManager.Instance;
        // Taps stay locked while the stars light. Without a chest the routine lifts the lock
        // itself.
        game.m_isTouch = false;
        ShowCleared();
        // Stars won earlier stay as they are. Going from 1 star to 3 lights slots 1 and 2 and
        // takes 0.6 seconds.
        for (var slot = startStar; slot < m_Stars.Count; slot++)
        {
            if (slot < record.StarCount)
                LightStar(slot);
            SoundManager.Instance.PlayEffect(Sounds.StarC);
            yield return Wait.Seconds(SecondsPerStar);
        }

        if (record.HasClosedChest)
        {
            m_GoldBox.openAniSetting();
            // The opening clip lasts 0.3 seconds, so the opened chest is in view before the popup
            // comes up.
            yield return Wait.Seconds(SecondsBeforeChestPopup);
            // Marked open before FinishResult runs, which would otherwise pay the chest a second
            // time. The popup pays it, from the Gold set before it is opened.
            record.isGoldBoxOpen = true;
            Special_Gift.Gold = record.Gold;
            Popup_Manager.INSTANCE.Open(Popups.SpecialGift);
        }
        else
            game.m_isTouch = true;
        Path.FinishResult();
    }
}
