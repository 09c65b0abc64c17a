namespace Marzello.Game.Core;

/// <summary>The save record of one stage.</summary>
public sealed class SSD
{
    public int BestScore;

    /// <summary>The most stars earned, 0 to 3.</summary>
    public int BestStartCnt;

    /// <summary>Failures since the last clear. They make the stage easier.</summary>
    public int FailCount;
    public int TotalPlayCnt;
    public int TotalClearCnt;
    public int TotalFailCnt;

    /// <summary>Forgets the results but keeps the three totals.</summary>
    public void Init() => BestScore = BestStartCnt = FailCount = 0;

    public void Copy(SSD s)
    {
        BestScore = s.BestScore;
        BestStartCnt = s.BestStartCnt;
        FailCount = s.FailCount;
        TotalPlayCnt = s.TotalPlayCnt;
        TotalClearCnt = s.TotalClearCnt;
        TotalFailCnt = s.TotalFailCnt;
    }
}
