/*
 * Spends the armed booster on the tapped cell and plays its scene. CashItemUse checks that the use
 * is allowed, holds input, starts the scene's routine and then takes the booster from stock and
 * disarms it. The routine shows a pooled scene over the cell, starts the matching ability of
 * AbilityManager at the moment of the strike, and returns the scene to the pool.
 */
namespace Marzello.Game.StageUi;

// Using the armed booster on a cell.
public sealed partial class UI_ThreeMatch
{
    public readonly Template PF_Cash_Hammer = new(BoosterScenes.Hammer);
    public readonly Template PF_Cash_Bomb = new(BoosterScenes.Bomb);
    public readonly Template PF_Cash_Thunder = new(BoosterScenes.Thunder);

    /// <summary>Pays for the armed booster and plays it on a cell. Lightning waits for a piece with a colour.</summary>
    public void CashItemUse(Board board)
    {
        if (SelectCashItem == CashItem.None || !MatchMgr.AcceptsInput)
            return;
        // Refused before anything is paid, so the booster stays armed and another cell can be
        // tapped.
        if (SelectCashItem == CashItem.Lightning && board.m_Item is null or { m_Color: ColorType.None })
            return;
        MatchMgr.HoldInput();
        // The kind is handed over as an argument because CashItemUseApply, called next, clears the
        // selection.
        StartRoutine(C0_CashItemUse(board, SelectCashItem));
        CashItemUseApply();
    }

    private void CashItemUseApply()
    {
        var kind = (int)SelectCashItem;
        GameMgr.m_GameData.AddBooster(kind, -1);
        // Comes after the stock has changed, because it reads the new count to choose between the
        // count and plus badges.
        CashItemUpdate(kind);
        CashItemEffect[kind].SetActive(false);
        CashItemSelect(CashItem.None);
    }

    private IEnumerator<Wait> C0_CashItemUse(Board board, CashItem c_item)
    {
        var abilities = AbilityManager.Instance;
        var scene = c_item switch
        {
            CashItem.Hammer => Co_Hammer_Scene(board, () => StartRoutine(abilities.Hammer(board))),
            CashItem.Bomb => Co_Bomb_Scene(board, () => StartRoutine(abilities.CrossBomb(board))),
            _ => Co_Thunder_Scene(board, () => StartRoutine(abilities.ColorThunder(board))),
        };
        yield return Wait.For(StartRoutine(scene));
        // Counted only once the whole scene has finished, not when the booster is paid for.
        CashUseCnt[(int)c_item]++;
    }

    private IEnumerator<Wait> Co_Hammer_Scene(Board board, Action ability)
    {
        var scene = ShowOver(board, PF_Cash_Hammer, BoosterScenes.HammerOffset);
        yield return Wait.Seconds(BoosterScenes.HammerStrikesAt);
        ability();
        // The hammer strikes at 0.55 s but its clip lasts 0.85 s, so the scene is kept until the
        // swing ends. The drop scenes end at their strike and need no such wait.
        var swing = scene.Require<Animator>();
        while (swing.IsPlaying)
            yield return Wait.Frame;
        ObjectPool.Instance.Restore(scene);
    }

    private IEnumerator<Wait> Co_Bomb_Scene(Board board, Action ability) =>
        Co_DropScene(PF_Cash_Bomb, board, ability);

    private IEnumerator<Wait> Co_Thunder_Scene(Board board, Action ability) =>
        Co_DropScene(PF_Cash_Thunder, board, ability);

    private IEnumerator<Wait> Co_DropScene(Template template, Board board, Action ability)
    {
        var scene = ShowOver(board, template, BoosterScenes.DropOffset);
        yield return Wait.Seconds(BoosterScenes.DropStrikesAt);
        ability();
        ObjectPool.Instance.Restore(scene);
    }

    private Node ShowOver(Board board, Template template, Vector2 offset)
    {
        var scene = ShowAt(template, InterfacePoint(board.Node.Position));
        // The scenes shift their reticle back by the same offset: the hammer's root moves by (200,
        // -100) and its inner group by (-200, 100), which puts the reticle on the cell.
        scene.LocalPosition += offset.WithZ(0);
        return scene;
    }
}
