namespace Marzello.Game.StageUi;

// The goals' widgets, and the icons that fly to them from the board.
public sealed partial class UI_ThreeMatch
{
    /// <summary>Shares of an icon's flight: what it covers in its first frame, and gains on that each second.</summary>
    private const float FlightStep = 0.025f;

    /// <inheritdoc cref="FlightStep"/>
    private const float FlightGain = 0.01f;

    /// <summary>Each icon of a wave sets off this much slower than the one before, so they land in turn.</summary>
    private const float FlightLag = 0.003f;

    public readonly List<GoalItem> m_ListGoalItem = [new(-49, 30), new(49, 30), new(-49, -23), new(49, -23)];
    public readonly Template PF_GetMissionItem = new(() => new Image(null, 64).Named("GoalIcon"));

    /// <summary>The icons in flight.</summary>
    public readonly List<Image> LoadedMissionItemTemps = [];

    public void MissionInit(IReadOnlyList<MissionInfo> listInfo)
    {
        QuentaManager.Instance.LogScreen("ThreeMatch Screen ", MatchMgr.m_StageIndex);
        Stage.Text = StageName(MatchMgr.m_StageIndex);
        foreach (var (index, widget) in m_ListGoalItem.Index())
        {
            widget.Node.SetActive(index < listInfo.Count);
            if (index < listInfo.Count)
                widget.SetInfo(listInfo[index], index, listInfo.Count);
        }
    }

    public void MissionUpdate(int index, MissionInfo info)
    {
        m_ListGoalItem[index].ShowProgress(info);
        Pulse(m_ListGoalItem[index], 1.4f, rise: 0.1f, fall: 0.05f);
    }

    /// <summary>Flies a goal's icon from <paramref name="target"/> on the board to its widget.</summary>
    /// <param name="sequence">Its place in a wave of icons to the same goal.</param>
    /// <param name="scale">It swells before it sets off.</param>
    /// <param name="action">Runs when it lands.</param>
    public IEnumerator<Wait> GetMissionItemAnim(
        Node target,
        int index,
        MissionKind kind,
        int sequence,
        bool scale,
        Action action
    )
    {
        var start = InterfacePoint(target.Position);
        var end = m_ListGoalItem[index].Node.Position;
        var control = new Vector3(Rng.Looks.Range(-1f, 1f), (start.Y + end.Y) / 2, 0.1f);

        var icon = ShowAt(PF_GetMissionItem, start).Rotated(0).Require<Image>();
        icon.Sprite = GoalItem.GetMissionSpriteName(kind);
        LoadedMissionItemTemps.Add(icon);
        if (scale)
        {
            icon.Node.ScaleTo(1.5f, 0.2f).Looped(2, LoopKind.Yoyo);
            yield return Wait.Seconds(0.2f);
        }

        var (flown, step) = (0f, Math.Max(0, FlightStep - FlightLag * sequence));
        while (true)
        {
            step += FlightGain * Clock.Delta;
            flown += step;
            if (flown > 1)
                break;
            icon.Rotated(flown * 360).Node.Position = Bezier.Bezier2(start, control, end, flown);
            yield return Wait.Frame;
        }
        if (LoadedMissionItemTemps.Remove(icon))
            ObjectPool.Instance.Restore(icon);
        action();
    }

    public void ClearMissionItemAnim()
    {
        // Switching a copy off is what frees it, and is safe even while the scene closes.
        foreach (var icon in LoadedMissionItemTemps)
            icon.Node.SetActive(false);
        LoadedMissionItemTemps.Clear();
    }
}
