namespace Marzello.Game.StageUi;

/// <summary>One goal on the stage screen: its picture and what is left of it.</summary>
public sealed partial class GoalItem : Component
{
    /// <summary>The line that one or two goals stand on.</summary>
    private const float SingleRowY = 4;

    /// <summary>Its place among four goals.</summary>
    public readonly Vector3 m_LocalPos;
    public MissionInfo? m_Info;

    /// <summary>Shows goal <paramref name="index"/> of <paramref name="totalcnt"/>, and takes its place among them.</summary>
    public void SetInfo(MissionInfo info, int index, int totalcnt)
    {
        m_Info = info;
        SetSprite(info.kind);
        ShowProgress(info);
        Arrange(isCompact: totalcnt > 2);
        Node.LocalPosition = (totalcnt, index) switch
        {
            (1, _) => new Vector3(0, SingleRowY, 0),
            (2, _) => m_LocalPos with { Y = SingleRowY },
            (3, 0) => m_LocalPos with { X = 0 },
            (3, _) => UI_ThreeMatch.Instance.m_ListGoalItem[index + 1].m_LocalPos,
            _ => m_LocalPos,
        };
    }

    public void SetSprite(MissionKind kind)
    {
        m_Sprite.Sprite = GetMissionSpriteName(kind);
        tile.Node.SetActive(kind is MissionKind.LollyCage or MissionKind.IceCage or MissionKind.Bottle);
    }

    /// <summary>Shows a percentage, or a count that turns into a tick at 0.</summary>
    public void SetLabel(int num, bool per)
    {
        var isMet = num <= 0 && !per;
        m_Check.Node.SetActive(isMet);
        m_Label.Node.SetActive(!isMet);
        m_Label.Text = per ? num + "%" : num.ToString();
    }

    /// <summary>Jam shows the share of its cells that is done; every other goal, how many are left.</summary>
    public void ShowProgress(MissionInfo info)
    {
        if (info.kind != MissionKind.Jam)
        {
            SetLabel(info.count, per: false);
            return;
        }
        var cells = MissionManager.Instance.Jam_RemainCnt;
        SetLabel(cells == 0 ? 100 : (cells - info.count) * 100 / cells, per: true);
    }
}
