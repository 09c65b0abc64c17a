namespace Marzello.Game.Boards;

/// <summary>A block that takes the place of a piece.</summary>
public sealed class BreadPanel() : CountingPanel(MissionType.OrderN, MissionKind.Bread)
{
    protected override void OnHit()
    {
        Effects.BreadEffect(CellPosition, Defence);
        Play(Sounds.BreadDestroy);
    }
}
