namespace Marzello.Game.Core;

public sealed partial class GameManager
{
    public void GPGS_AchivenmentCompare(int type, int value) { }
}
