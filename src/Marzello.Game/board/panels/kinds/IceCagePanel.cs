namespace Marzello.Game.Boards;

/// <summary>Freezes its piece: it neither falls nor matches.</summary>
public sealed class IceCagePanel() : CountingPanel(MissionType.OrderN, MissionKind.IceCage)
{
    protected override void OnHit()
    {
        Effects.IceCageEffect(CellPosition, Defence);
        Play(Sounds.IceCrush);
    }
}
