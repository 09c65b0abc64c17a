namespace Marzello.Game.Boards;

/// <summary>A block that breaks from any direct hit, but next door only from a piece of its own colour.</summary>
public sealed class CrackerPanel : ColoredPanel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (arroundRoot is { m_Item: null })
            Debug.LogError("아이템은 무조껀 있을꺼라고 예상했는데 어떻게 타는거지??");
        var breaks = arroundRoot is null || arroundRoot.m_Item?.m_Color == m_Color;
        if (breaks)
        {
            Defence = 0;
            Effects.CrackerEffect(CellPosition, (int)m_Color - 1);
            Play(Sounds.CrackerDestroy);
        }
        Complete(breaks, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Cracker);
}
