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
        MatchMgr.CascadeSeconds = 0;
        if (MatchMgr.ShufflingCheck())
            MatchMgr.SetStep(StepType.Shuffling);
        // At a stage's first wait the arrow timer keeps the time it has; at every other wait it starts again.
        if (focuscheck)
        {
            focuscheck = false;
            MatchMgr.FocusShow();
            MatchMgr.ShowGravity();
        }
        else
            GravityShowTime = 0;
        hinttime = 0;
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
