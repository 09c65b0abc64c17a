namespace Marzello.Game.Match;

/// <summary>The player's turn.</summary>
public sealed class WaitStep : BaseStep
{
    private const float HintAfterSeconds = 5;
    private const float ArrowsEverySeconds = 8;

    /// <summary>The next wait is the stage's first.</summary>
    private bool focuscheck;
    private float hinttime;
    private float GravityShowTime;

    public override void Step_Init() => focuscheck = true;

    public override void Step_Play()
    {
        MatchMgr.CascadeSeconds = hinttime = GravityShowTime = 0;
        if (MatchMgr.ShufflingCheck())
            MatchMgr.SetStep(StepType.Shuffling);
        if (!focuscheck)
            return;
        focuscheck = false;
        MatchMgr.FocusShow();
        MatchMgr.ShowGravity();
    }

    public override void Step_Process()
    {
        if (!MatchMgr.m_IsFocus && MatchMgr.AcceptsInput)
            hinttime += Clock.Delta;
        if (hinttime > HintAfterSeconds)
        {
            hinttime = 0;
            MatchMgr.HintOffer();
        }

        GravityShowTime += Clock.Delta;
        if (GravityShowTime > ArrowsEverySeconds && !GravityDisplayer.useDefaultGravity)
        {
            GravityShowTime = 0;
            MatchMgr.ShowGravity();
        }
    }
}
