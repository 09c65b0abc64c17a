namespace Marzello.Game.Core;

public sealed partial class GameManager
{
    public void GPGS_AchivenmentCompare(int type, int value) { }

    public void GPGS_LeaderBoardUpdate(int type, int value) { }
}
