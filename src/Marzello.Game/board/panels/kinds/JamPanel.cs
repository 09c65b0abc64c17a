namespace Marzello.Game.Boards;

/// <summary>A floor that spreads with matches and blasts, and never goes away.</summary>
public sealed class JamPanel : Panel
{
    public override void Create()
    {
        Effects.JamEffect(CellPosition);
        Play(Sounds.IceCreamGrows);
        MissionApply();
    }

    public override void MissionApply() => Report(MissionType.Jam, MissionKind.Jam);
}
