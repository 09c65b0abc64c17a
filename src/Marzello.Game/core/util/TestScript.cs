/*
 * Collects counts and two times in static fields and logs them as one report, whose last line is
 * an average worked out from LoopCnt and TestCnt.
 */
namespace Marzello.Game.Core;

/// <summary>Counters for timing a simulation of the initial fill.</summary>
public static class TestScript
{
    public static int TestCnt = 10000;
    public static int LoopCnt;
    public static int WorkCnt;
    public static int SetColorCnt;
    public static float StartTime;
    public static float EndTime;

    public static void Init() => LoopCnt = SetColorCnt = 0;

    public static void ShowTestLog()
    {
        Debug.Log("시뮬레이션횟수 : " + TestCnt);
        Debug.Log("총루프반복횟수 : " + LoopCnt);
        Debug.Log("블럭단위작업횟수 : " + WorkCnt);
        Debug.Log("총타입바꾼횟수 : " + SetColorCnt);
        Debug.Log("걸린 시간 : " + (EndTime - StartTime));
        // The cast keeps the fraction: 25000 loops over 10000 runs give 2.5, not 2.
        Debug.Log("1회당루프횟수 : " + LoopCnt / (float)TestCnt);
    }
}
