/*
 * Turns game happenings into the event name, parameter and whole number that the analytics service
 * takes. Events of a stage go through OfStage, which uses the padded stage category as the event
 * name, so stage 7 reports under "Stage_00007". Details such as a count, kind or location are
 * built into the parameter name, because the number is the only other value an event can carry.
 */
namespace Marzello.Game.Services;

// The catalogue of events. Counts of plays, clears and failures include the attempt that is being reported.
public sealed partial class QuentaManager
{
    /// <summary>
    /// The count is in the parameter name, so the value only separates a first play from a repeat:
    /// play 1 sends 1, play 3 sends "PlayCount_3" with 2.
    /// </summary>
    public void LogEvent_Play(int stage, int playcnt) =>
        OfStage(stage, "PlayCount_" + playcnt, playcnt == 1 ? 1 : 2);

    /// <summary>
    /// The value is the clear rate in whole percent, rounded down: 2 clears in 3 plays give 66.
    /// playcnt must be at least 1, which holds when it includes the current attempt. The long
    /// factor keeps the product from overflowing an int.
    /// </summary>
    public void LogEvent_Clear(int stage, int clearcnt, int playcnt) =>
        OfStage(stage, "ClearCount_" + clearcnt, clearcnt * 100L / playcnt);

    public void LogEvent_Fail(int stage, int failcnt, int playcnt) =>
        OfStage(stage, "FailCount_" + failcnt, failcnt * 100L / playcnt);

    public void LogEvent_Continue(int stage, int usecnt) => OfStage(stage, "CountineCount", usecnt);

    public void LogEvent_Score(int stage, long score) => OfStage(stage, "StageScore", score);

    public void LogEvent_Star(int stage, int starcnt) => OfStage(stage, "StarCount", starcnt);

    public void LogEvent_CashItem_H(int stage, int usecnt) => OfStage(stage, "CashItem_H", usecnt);

    public void LogEvent_CashItem_B(int stage, int usecnt) => OfStage(stage, "CashItem_B", usecnt);

    public void LogEvent_CashItem_L(int stage, int usecnt) => OfStage(stage, "CashItem_L", usecnt);

    public void LogEvent_CashItem_UseClear(int stage) => OfStage(stage, "CashItem_UseClear");

    public void LogEvent_CashItem_NotUseClear(int stage) => OfStage(stage, "CashItem_NotUseClear");

    public void LogEvent_CashItem_RandomBox(int stage, string kind) => OfStage(stage, "RandomBox_" + kind);

    /// <param name="playtime">Whole seconds of real time.</param>
    public void LogEvent_PlayTime(int stage, long playtime) => OfStage(stage, "PlayTime", playtime);

    public void LogEvent_RemainMove(int stage, int movecnt) => OfStage(stage, "MoveRemain", movecnt);

    public void LogEvent_AdLocation(int stage, string location) => OfStage(stage, "ADLocation_" + location);

    public void LogEvent_UseGold(int stage, string type, int gold) =>
        OfStage(stage, $"UseGold_{type} : {gold}", gold);

    public void LogEvent_GDPR(int stage, string countryCode) => OfStage(stage, "GDPR_Click_" + countryCode);

    public void LogEvent_LoadingTime(long time) => service.LogEvent("Info", "LoadingTime", time);

    /// <summary>
    /// NoStage is tested first because formatting -1 as a stage would put "Stage_-00001" into the
    /// event name.
    /// </summary>
    public void LogEvent_ADChoice(string eventName, string eventAction, int stage) =>
        service.LogEvent(
            stage == NoStage ? "ADInfo" : "ADInfo_" + GetCategoryStage(stage),
            $"{eventName}_{eventAction}",
            1
        );

    public void LogEvent_Collection(string type, int level) =>
        service.LogEvent("collection", $"{type}_{level}", 1);

    public void LogEvent_RegistMap(string type) => service.LogEvent("EditorMode", type, 1);

    public void LogEvent_PlayMultiMode(string type) => service.LogEvent("MultiMode", type, 1);

    private void OfStage(int stage, string parameter, long value = 1) =>
        service.LogEvent(GetCategoryStage(stage), parameter, value);
}
