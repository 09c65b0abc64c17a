namespace Marzello.Game.Services;

/// <summary>The analytics front. An event has a name and exactly one named whole number.</summary>
public sealed partial class QuentaManager(IAnalytics service, IDataPrivacy privacy) : Component
{
    /// <summary>In place of a stage number, for what belongs to no stage.</summary>
    public const int NoStage = -1;

    public enum ABTestType
    {
        A,
        B,
    }

    /// <summary>1 from the second run on, when only the screens of stages are still reported.</summary>
    public int isLogScreen;

    /// <summary>The half of all players that this one belongs to, by device id.</summary>
    public ABTestType TestType;

    public static QuentaManager Instance { get; private set; } = null!;

    public IDataPrivacy Privacy => privacy;

    public string GetCategoryStage(int stage) => $"Stage_{stage:00000}";

    /// <param name="action">Says at the call what the event is about; it is not sent.</param>
    public void LogEvent(string category, string action, string label, long value) =>
        service.LogEvent(category, label, value);

    public void LogScreen(string log, int stage)
    {
        if (stage == NoStage && isLogScreen == 1)
            return;
        var screenClass = stage == NoStage ? "" : GetCategoryStage(stage);
        Debug.Log("LogScreen() : " + log + screenClass);
        service.SetCurrentScreen(log, screenClass);
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        isLogScreen = SecurityPlayerPrefs.GetInt(StoreKeys.LogScreen, 0);
    }

    protected override void OnFirstFrame() =>
        TestType = Native_Brige.GetUUID() is [.., var last] && last % 2 == 1 ? ABTestType.B : ABTestType.A;

    protected override void OnDestroy()
    {
        if (!Runtime.IsStopping || isLogScreen != 0)
            return;
        Debug.Log("더이상 안날린다.");
        SecurityPlayerPrefs.SetInt(StoreKeys.LogScreen, 1);
    }
}
