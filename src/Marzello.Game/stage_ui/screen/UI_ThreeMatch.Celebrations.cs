/*
 * Shows praise, the reshuffle notice and the bonus time banner as pooled effects. ComboText turns
 * a combo into an index that picks both the text and its voice, and ShufflingText reuses the same
 * template with an index of its own. BonusTime adds a second pooled object under the effects node.
 */
namespace Marzello.Game.StageUi;

// The words that cross the board: praise, the reshuffle and bonus time.
public sealed partial class UI_ThreeMatch
{
    private const int FirstPraisedCombo = 4;
    private const float BonusBannerY = 115;

    /// <summary>The voice of each praise, from the mildest.</summary>
    private static readonly string[] PraiseVoices =
    [
        Sounds.ComposeWellDone,
        Sounds.ComposePerfect,
        Sounds.ComposeVictory,
        Sounds.ComposeFantastic,
        Sounds.ComposeAmazing,
        Sounds.ComposeFollowMe,
    ];

    public readonly Template PF_ComboText = new(() => new Text_Ani());
    public readonly Template PF_BonusTime = new(Announcements.BonusTime);
    public readonly Template PF_BonusTime_FennetCelebrating = new(() => new BonusTime_FennetCelebrating());

    public void ComboText(int combo)
    {
        if (combo < FirstPraisedCombo)
            return;
        // Combo 4 gives index 0 and combo 6 gives 2; from combo 9 on it stays at 5, the last
        // voice.
        var praise = Math.Min(combo - FirstPraisedCombo, PraiseVoices.Length - 1);
        Show(PF_ComboText).Require<Text_Ani>().SetTextAni(praise);
        SoundManager.Instance.PlayEffect(PraiseVoices[praise]);
    }

    public void ShufflingText() => Show(PF_ComboText).Require<Text_Ani>().SetTextAni(Text_Ani.Shuffling);

    public void BonusTime()
    {
        if (Cheat.Instance is { ShowLeftMove: true })
            Stage.Text += " LeftMove : " + MatchMgr.m_CSD.limit_Move;
        // Show puts the effect in the centre at normal scale, so the banner's height has to be set
        // after it.
        Show(PF_BonusTime)
            .At(0, BonusBannerY)
            .Require<BaseRestore>()
            .SetRestoreTime(Announcements.BonusTimeSeconds);
        ObjectPool.Instance.GetObject(PF_BonusTime_FennetCelebrating, effects);
    }
}
