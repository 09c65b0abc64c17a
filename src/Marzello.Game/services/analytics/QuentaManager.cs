namespace Marzello.Game.Services;

/// <summary>The analytics front.</summary>
public sealed partial class QuentaManager : Component
{
    public static QuentaManager Instance { get; private set; } = null!;

    public void LogEvent_Play(int stage, int playcnt) { }

    public void LogEvent_Continue(int stage, int usecnt) { }

    public void LogEvent_Score(int stage, int score) { }

    public void LogEvent_Star(int stage, int starcnt) { }

    public void LogEvent_RemainMove(int stage, int movecnt) { }

    public void LogEvent_PlayTime(int stage, int playtime) { }

    public void LogEvent_CashItem_H(int stage, int usecnt) { }

    public void LogEvent_CashItem_B(int stage, int usecnt) { }

    public void LogEvent_CashItem_L(int stage, int usecnt) { }

    public void LogEvent_Clear(int stage, int clearcnt, int playcnt) { }

    public void LogEvent_Fail(int stage, int failcnt, int playcnt) { }

    public void LogScreen(string log, int stage) { }

    protected override void OnCreate() => Instance = this;

    public void LogEvent_UseGold(int stage, string where, int gold) { }

    public void LogEvent_AdLocation(int stage, string location) { }
}
