namespace Marzello.Game.Match;

/// <summary>Every belt carries its pieces one cell on.</summary>
public sealed class ConveyerBeltStep : BaseStep
{
    private int MoveCnt;

    public override void Step_Play()
    {
        if (Board.m_ListConveyerBeltPanel.Count == 0)
        {
            MatchMgr.SetStep(StepType.Chameleon);
            return;
        }

        // All cells let go of their pieces before any takes its next, so the order of the list does not matter.
        foreach (var belt in Board.m_ListConveyerBeltPanel)
            belt.ConveyerBeltInItSetting();
        MoveCnt = Board.m_ListConveyerBeltPanel.Count;
        foreach (var belt in Board.m_ListConveyerBeltPanel)
            belt.ConveyerBeltMove(() => MoveCnt--);
    }

    public override void Step_Process()
    {
        if (MoveCnt > 0)
            return;
        foreach (var belt in Board.m_ListConveyerBeltPanel)
            belt.SetArrow(false);
        MatchMgr.SetStep(StepType.Chameleon);
    }
}
