namespace Marzello.Game.Boards;

public sealed partial class Board
{
    /// <summary>How long after a layer hit the cell ignores its neighbours, so that one match is one hit.</summary>
    private const float LayerGraceSeconds = 0.15f;

    /// <summary>Hits the topmost layer that the hit can reach, and no other.</summary>
    /// <param name="arroundRoot">The neighbour whose burst this is; null for a direct hit.</param>
    public void PanelBrust(Board? arroundRoot)
    {
        if (
            m_PanelBrusting
            || LayerInReach(direct: arroundRoot is null) is not { PanelBrust: true, Defence: > 0 } layer
        )
            return;
        var isShielded = layer.m_PanelType > 0 && IsItemArountBrust;
        if (isShielded)
            return;
        (m_PanelBrusting, m_PanelScoreDelay) = (true, true);
        m_PanelBrusting_Ctn++;
        ShowSore_Init(this, ColorType.None);
        layer.Brust(arroundRoot, OnLayerAnswer);
    }

    private Panel? LayerInReach(bool direct)
    {
        for (var i = stack.Count - 1; i >= 0; i--)
            if (stack[i] is not JamPanel && (direct || stack[i].ArountBrust))
                return stack[i];
        return null;
    }

    private void OnLayerAnswer(bool isbrust, Panel layer)
    {
        m_PanelScoreDelay = false;
        if (isbrust)
        {
            m_BrustScore += layer.DestoryScore;
            StartRoutine(Co_PanelBrustComplete(layer, destroy: layer.Defence == 0));
        }
        else
        {
            m_PanelBrusting = false;
            m_PanelBrusting_Ctn--;
        }
    }

    private IEnumerator<Wait> Co_PanelBrustComplete(Panel layer, bool destroy)
    {
        if (destroy)
            layer.SetVisible(false);
        yield return Wait.Seconds(LayerGraceSeconds);
        m_PanelBrusting = false;
        yield return Wait.Seconds(layer.PanelDestoryTime - LayerGraceSeconds);

        layer.MissionApply();
        if (destroy)
            PanelDestroy(layer);
        m_PanelBrusting_Ctn--;
        m_MatchingCheck = true;
        MatchMgr.ResumeCascade();
    }
}
