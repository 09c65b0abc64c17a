/*
 * Plays a swap from the drag to the start of the cascade. Switching raises isSwitching, which
 * keeps AcceptsInput false, then starts Co_Combine if either piece accepts the other, or else
 * Co_TrySwap. Both routines move the pieces through Slide, and a move that counts passes through
 * CommitMove before SetStep starts Matching. A swap that makes no line slides back without
 * CommitMove and without a change of step, so lowering isSwitching gives the turn back.
 */
namespace Marzello.Game.Match;

// A player's move: two pieces combine, change places, or slide back.
public sealed partial class MatchManager
{
    /// <summary>Share of the way per second at the start of a slide.</summary>
    private const float SlideSpeed = 7;
    private const float LiftedScale = 1.5f;

    // How quickly each kind of slide gathers speed.
    private const float CombineHaste = 1;
    private const float TrialHaste = 2;
    private const float ReturnHaste = 10;

    private static readonly Vector3 PressedLift = new(0, 0, -0.3f);
    private static readonly Vector3 PartnerLift = new(0, 0, -0.2f);
    private static readonly Vector3 BehindPressed = new(0, 0, 0.1f);

    /// <summary>A swap's pieces are moving.</summary>
    public bool isSwitching;

    /// <summary>Raised once for each move that counts.</summary>
    public static event Action? SwitchingApply;

    /// <param name="A">The piece that was pressed.</param>
    /// <param name="B">The neighbour it was dragged onto.</param>
    public void Switching(Item A, Item B)
    {
        // Leaves before isSwitching is raised, so a refused swap has nothing to undo.
        if (!A.m_Board.IsNowItemSwitch || !B.m_Board.IsNowItemSwitch)
            return;
        isSwitching = true;
        EndPulses();
        Play(Sounds.BlockChange);
        EffectManager.Instance.GetDefaultEffect().SwitchEffect(A);
        EffectManager.Instance.GetDefaultEffect().SwitchEffect(B);

        // The pressed piece is asked first, so it is the accepting one when both would combine.
        if (A.CheckCombine(B.m_ItemType))
            StartRoutine(Co_Combine(A, B, accepting: A));
        else if (B.CheckCombine(A.m_ItemType))
            StartRoutine(Co_Combine(A, B, accepting: B));
        else
            StartRoutine(Co_TrySwap(A, B));
    }

    private IEnumerator<Wait> Co_Combine(Item pressed, Item partner, Item accepting)
    {
        var (from, to) = (pressed.m_Board.GetBoardPos(), partner.m_Board.GetBoardPos());
        partner.Node.Position = accepting == pressed ? to + BehindPressed : to - BehindPressed;
        yield return Slide(CombineHaste, done => Carry(pressed, from, to, done));

        // A jelly monster or a food outlasts the combination, so it has to stand on its own cell.
        if (!pressed.m_Brust)
            pressed.Node.Position = from;
        if (!partner.m_Brust)
            partner.Node.Position = to;

        // The slide moved only the nodes: m_Board is unchanged, so the burst starts from the cell
        // that the accepting piece held before the drag.
        accepting.m_Board.CombineBrust((accepting == pressed ? partner : pressed).m_ItemType);
        pressed.m_BrustEffect = pressed.m_BrustArround = false;
        CommitMove();
        ComboPlus(false);
        SetStep(StepType.Matching);
        // Comes after SetStep, whose entry runs at once, so the gate stays shut throughout.
        // AbandonPlay clears the flag itself, because it stops this routine midway.
        isSwitching = false;
    }

    /// <summary>
    /// The cells trade pieces before the slide so that IsInLine judges the board as it would
    /// become. The pieces' own m_Board follows only if a line results; otherwise the cells get
    /// their old pieces back.
    /// </summary>
    private IEnumerator<Wait> Co_TrySwap(Item pressed, Item partner)
    {
        var (home, target) = (pressed.m_Board, partner.m_Board);
        var (from, to) = (home.GetBoardPos(), target.GetBoardPos());
        (home.m_Item, target.m_Item) = (partner, pressed);
        var makesLine = home.IsInLine() || target.IsInLine();
        yield return Slide(TrialHaste, done =>
        {
            Carry(pressed, from, to, done);
            partner.Node.Position = Vector3.Lerp(to + PartnerLift, from, done);
        });

        if (makesLine)
        {
            (pressed.m_Board, partner.m_Board) = (target, home);
            // Both cells are marked, although a line at one of them is enough to get here.
            home.m_MatchingCheck = target.m_MatchingCheck = true;
            CommitMove();
            SetStep(StepType.Matching);
        }
        else
        {
            Play(Sounds.Popup);
            (home.m_Item, target.m_Item) = (pressed, partner);
            yield return Slide(ReturnHaste, done =>
            {
                pressed.Node.Position = Vector3.Lerp(to + PressedLift, from, done);
                partner.Node.Position = Vector3.Lerp(from + PartnerLift, to, done);
            });
        }
        isSwitching = false;
    }

    /// <summary>
    /// Drops the piece from its lift and shrinks it on the way: halfway, the scale is 1.25 and the
    /// depth offset -0.15, while a swapped partner is at -0.1, so the two don't meet in depth.
    /// </summary>
    private static void Carry(Item piece, Vector3 from, Vector3 to, float done)
    {
        piece.Node.Position = Vector3.Lerp(from + PressedLift, to, done);
        piece.Node.SetScale(float.Lerp(LiftedScale, 1, done));
    }

    /// <summary>Hands <paramref name="place"/> the share of the way done, and ends a frame after it was 1.</summary>
    private Wait Slide(float haste, Action<float> place)
    {
        return Wait.For(StartRoutine(Co_Slide()));

        IEnumerator<Wait> Co_Slide()
        {
            var (startTime, speed, distCovered) = (Clock.Time, SlideSpeed, 0f);
            while (distCovered < 1)
            {
                var seconds = (float)(Clock.Time - startTime);
                // Haste builds up frame by frame. With haste 10 and frames of 0.05 s, speed goes
                // 7, 7.5, 8.5, 10 and the share 0, 0.375, 0.85, 1.
                speed += haste * seconds;
                // The cap makes the last call pass exactly 1, which lands the pieces on their
                // targets.
                distCovered = Math.Min(seconds * speed, 1);
                place(distCovered);
                yield return Wait.EndOfFrame;
            }
        }
    }

    /// <summary>
    /// Callers run this before SetStep, so the move is already counted when the next steps execute.
    /// </summary>
    private void CommitMove()
    {
        Missions.MoveLimitApply();
        Missions.MissionInterval();
        m_ItemMgr.Donut_IntervalApply();
        m_ItemMgr.Spiral_IntervalApply();
        m_ItemMgr.TimeBomb_IntervalApply();
        m_ItemMgr.Mystery_IntervalApply();
        m_ItemMgr.Chameleon_IntervalApply();
        m_ItemMgr.Key_IntervalApply();
        SwitchingApply?.Invoke();
        BaseStep.isItemStep = true;
    }
}
