namespace Marzello.Game.StageUi;

// Building a page: its windows, what may be touched through them, and how it ends.
public sealed partial class TutorialManager
{
    private const float CellSize = MatchDefine.BoardWidth * GameScene.BoardUnit;

    /// <summary>A touch on a window's very edge could land on the cell next to it.</summary>
    private const float TouchMargin = 1;

    public readonly List<UIMask> List_Mask = [];

    /// <summary>The areas under <see cref="maskGrid"/> that may be touched, in the order that the finger visits them.</summary>
    private readonly List<Rect> openings = [];

    /// <summary>The places that the finger shows, as screen points: none, a tap, or the two ends of a swap.</summary>
    public IEnumerable<Vector2> FingerPoints =>
        openings.Select(area =>
            GameManager.Instance.UICamera.WorldToScreen(maskGrid.ToWorld(area.Center.WithZ(0)))
        );

    public void SetResolution(float ratio)
    {
        Debug.Log($"Tutorial ratio {ratio}");
        maskGrid.SetScale(2 - ratio);
    }

    private void ShowPage(TutorialInfo page, bool isLast)
    {
        Root.SetActive(true);
        PresentTalkBox(page);

        var isHandsOn = CanBeFollowed(page);
        foreach (var info in page.List_MaskBoard)
        {
            var centre =
                CentreOf(MatchMgr.m_ListBoard[info.Cell]) + new Vector2(info.addPos.X, -info.addPos.Y);
            OpenWindow(centre, new Vector2(CellSize), isHandsOn && info.touch);
        }
        foreach (var info in page.List_MaskTarget)
        {
            if (FindTarget(page, info) is not { } target)
            {
                Debug.LogError("타겟을 찾지 못했습니다.!!");
                continue;
            }
            var centre = maskGrid.ToLocal(target.Position).XY();
            OpenWindow(centre, info.bound, isHandsOn && info.touch);
            if (info.arrow)
                PointArrowAt(centre, info.bound.Y, page.m_ArrowBottom);
        }

        if (openings is [var from, var to, ..])
        {
            SlideFinger(from.Center, to.Center);
            MatchManager.SwitchingApply += Tutorial_End;
        }
        else if (openings is [var only])
        {
            TapFinger(only.Center);
            AwaitTap();
        }
        ShowButtons(withNext: openings.Count == 0, isLast);
    }

    /// <summary>A page whose move would not work is shown with a button instead, so that it cannot trap the player.</summary>
    private static bool CanBeFollowed(TutorialInfo page) =>
        page.List_MaskBoard.FindAll(info => info.touch) is not [var from, var to, ..]
        || IsMove(MatchMgr.m_ListBoard[from.Cell], MatchMgr.m_ListBoard[to.Cell]);

    private static bool IsMove(Board from, Board to)
    {
        if (from is not { IsNowItemSwitch: true, m_Item: { } first })
            return false;
        if (to is not { IsNowItemSwitch: true, m_Item: { } second })
            return false;
        (from.m_Item, to.m_Item) = (second, first);
        var makesLine = from.IsInLine() || to.IsInLine();
        (from.m_Item, to.m_Item) = (first, second);
        return makesLine || first.CheckCombine(second.m_ItemType) || second.CheckCombine(first.m_ItemType);
    }

    private static Node? FindTarget(TutorialInfo page, TargetInfo info)
    {
        var registry = info.type switch
        {
            UIType.ThreeMatch => StageScreen.List_Tutorial_Target,
            UIType.Popup => Popup_Manager.INSTANCE.List_Tutorial_Target,
            _ => [],
        };
        return registry
            .Find(target =>
                (target.Stage, target.Page, target.Index) == (page.m_Stage, page.m_Page, info.index)
            )
            ?.Obj;
    }

    private Vector2 CentreOf(Board cell) =>
        maskGrid.ToLocal(UI_ThreeMatch.InterfacePoint(cell.Node.Position)).XY();

    private void OpenWindow(Vector2 centre, Vector2 size, bool touch)
    {
        var window = ObjectPool.Instance.GetObject<TutorialWindow>(PF_Mask, maskGrid);
        window.Place(centre, size);
        List_Mask.Add(window.Mask);
        if (touch)
            openings.Add(Rect.Around(centre, size - new Vector2(2 * TouchMargin)));
    }

    private bool IsOverOpening(Vector2 screenPoint)
    {
        // Several touches can arrive within the frame in which the first has done what the page asks.
        if (!AwaitsPlayer || isTapDone?.Invoke() == true)
            return false;
        var point = maskGrid.ToLocal(GameManager.Instance.UICamera.ScreenToWorld(screenPoint)).XY();
        foreach (var area in openings)
            if (area.Contains(point))
                return true;
        return false;
    }

    private void HidePage()
    {
        Root.KillAllTweens();
        foreach (var part in (Node[])[Root, Arrow, Finger])
            part.SetActive(false);
        foreach (var window in List_Mask)
            ObjectPool.Instance.Restore(window.Node);
        List_Mask.Clear();
        openings.Clear();
    }
}
