namespace Marzello.Game.Core;

// The stage screen.
public static partial class Texts
{
    public const int SkipBonusTime = 1001;
    public const int BackToEditor = 1002;
    public const int FewMovesLeft = 1003;
    public const int BonusTimeBanner = 1004;
    public const int MonsterHint = 1006;
    public const int MovesPlusWord = 1007;
    public const int ScorePlusWord = 1008;
    public const int BonusPlusWord = 1009;

    /// <summary>The mildest of six praises. The word for a reshuffle follows them.</summary>
    public const int Praise = 1020;
}
