/*
 * Makes pieces swell and shrink to catch the player's eye, in two separate sets, focus and hint. A
 * set's list is also its state: the set is on while the list holds a piece. Starting a set also
 * starts a routine that checks the step every frame and clears the set once it is no longer Wait,
 * so pulses last only within that step.
 */
namespace Marzello.Game.Match;

// Pieces that pulse until the player acts: the stage's focus before the first move, a hint after a pause.
public sealed partial class MatchManager
{
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.7f;

    public readonly List<Item> List_FocusItem = [];
    public readonly List<Item> List_HintItem = [];

    public bool m_IsFocus => List_FocusItem.Count > 0;

    public bool m_HintOffer => List_HintItem.Count > 0;

    public void HintOffer()
    {
        if (m_HintOffer)
            return;
        // The search reuses its result list, so the pieces are copied out at once. Without a move
        // the list stays empty and no routine starts.
        StartPulses(GetHintBoard(), List_HintItem);
        if (m_HintOffer)
            StartRoutine(Co_StopHint());
    }

    public void FocusShow()
    {
        StartPulses(FocusCells(), List_FocusItem);
        if (m_IsFocus)
            StartRoutine(Co_StopFocus());
    }

    public void HintInit() => StopPulses(List_HintItem);

    public void FocusInit() => StopPulses(List_FocusItem);

    public bool FocusContainsItem<T>()
        where T : Item => List_FocusItem.Exists(piece => piece is T);

    private IEnumerator<Wait> Co_StopHint()
    {
        // Also ends when HintInit has emptied the list from elsewhere; clearing it again is
        // harmless.
        while (m_HintOffer && m_StepType == StepType.Wait)
            yield return Wait.Frame;
        HintInit();
    }

    private IEnumerator<Wait> Co_StopFocus()
    {
        while (m_IsFocus && m_StepType == StepType.Wait)
            yield return Wait.Frame;
        FocusInit();
    }

    private void EndPulses()
    {
        FocusInit();
        HintInit();
    }

    /// <summary>The stage's focus cells that hold a piece.</summary>
    private List<Board> FocusCells() =>
        [.. m_CSD.focus.Select(index => m_ListBoard[index]).Where(cell => cell.IsItemExist)];

    private static void StartPulses(List<Board> cells, List<Item> pulsing)
    {
        foreach (var piece in cells.Select(cell => cell.m_Item!))
        {
            // One full pulse takes 1.4 seconds: 0.7 up to 1.3 and 0.7 back.
            piece.Node.ScaleTo(PulseScale, PulseSeconds).Looped(Tween.Endless, LoopKind.Yoyo);
            pulsing.Add(piece);
        }
    }

    private static void StopPulses(List<Item> pulsing)
    {
        foreach (var piece in pulsing)
        {
            piece.Node.KillTweens();
            // A tween killed midway leaves the piece enlarged, so its scale is put back.
            piece.Node.SetScale(1);
        }
        pulsing.Clear();
    }
}
