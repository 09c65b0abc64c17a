namespace Marzello.Game.StageUi;

// Unlocking the boosters, and the pages that have the player try one.
public sealed partial class TutorialManager
{
    /// <summary>The page has ended with the booster's use, which put out its glow for good.</summary>
    private bool isBoosterSpent;

    /// <summary>Says when the one tap that the page asks for has had its effect.</summary>
    private Func<bool>? isTapDone;

    private static bool IsBoosterArmed => StageScreen.SelectCashItem != UI_ThreeMatch.CashItem.None;

    /// <param name="data">Stores the stage's booster as unlocked.</param>
    /// <param name="effect">Uncovers its slot and lights it.</param>
    public void ApplyItemCover(int stage, bool data, bool effect)
    {
        foreach (var kind in BoostersOf(stage))
        {
            if (data)
            {
                SecurityPlayerPrefs.SetBool(StoreKeys.BoosterCover(kind), false);
                GameManager.Instance.m_GameData.CashItemCover[kind] = false;
            }
            if (effect)
                StageScreen.TutorialCashItemInit(kind);
        }
    }

    public void SetItemCoverData(int stage) => ApplyItemCover(stage, data: true, effect: false);

    public void SetitemCoverEffect(int stage) => ApplyItemCover(stage, data: false, effect: true);

    protected override void OnFrame()
    {
        if (!AwaitsPlayer || isTapDone?.Invoke() != true)
            return;
        isBoosterSpent = !IsBoosterArmed;
        Tutorial_End();
    }

    private IEnumerable<int> BoostersOf(int stage) =>
        Enumerable
            .Range(0, TutorialItemUnlockStage.Count)
            .Where(kind => TutorialItemUnlockStage[kind] == stage);

    private bool UnlocksBoosterInStock(int stage) =>
        BoostersOf(stage)
            .Any(kind =>
                SecurityPlayerPrefs.GetBool(StoreKeys.BoosterCover(kind), true)
                && GameManager.Instance.m_GameData.MyItemCnt[kind] > 0
            );

    /// <summary>A page's one tap picks the booster up from its slot, or uses it on a cell.</summary>
    private void AwaitTap()
    {
        var wasArmed = IsBoosterArmed;
        isTapDone = () => IsBoosterArmed != wasArmed;
    }
}
