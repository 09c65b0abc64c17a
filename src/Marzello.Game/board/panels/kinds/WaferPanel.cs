namespace Marzello.Game.Boards;

/// <summary>A floor that breaks under the pieces that burst on it.</summary>
public sealed class WaferPanel() : CountingPanel(MissionType.Wafer, MissionKind.Wafer)
{
    protected override void OnHit()
    {
        Effects.WaferEffect(CellPosition, Defence);
        Play(Sounds.WCrush);
    }
}
