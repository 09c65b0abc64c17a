namespace Marzello.Game.Boards;

/// <summary>Holds its piece in place, where it can still be matched.</summary>
public sealed class LollyCagePanel() : CountingPanel(MissionType.OrderN, MissionKind.LollyCage)
{
    protected override void OnHit()
    {
        Effects.LollyCageEffect(CellPosition, Defence == 0 ? 1 : 2);
        Play(Sounds.CageDestroy, volume: 0.5f);
    }
}
