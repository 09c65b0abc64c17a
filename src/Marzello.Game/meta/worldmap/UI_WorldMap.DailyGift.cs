namespace Marzello.Game.Meta;

// When the gift calendar opens by itself.
public sealed partial class UI_WorldMap
{
    private const float SecondsBeforeCalendar = 0.2f;

    /// <summary>Opens the calendar if a period has passed since the last gift was claimed.</summary>
    public void CheckAndOpenDailyGift()
    {
        var claims = Game.m_GameData.DailyGiftTimes;
        if (claims.Count > 0)
        {
            var minutes = Marzello_DateTimeManager.Instance.MinutesBetween(claims[^1], Clock.Now);
            var periods = minutes / Math.Max(Settings.Current.DailyGiftPeriodMinutes, 1);
            if (periods <= 0)
            {
                Game.isNewDailyGift = false;
                return;
            }
            if (periods > 1)
                Game.isShowDailyGiftAds = true;
            if (claims.Count >= DailyGiftPop.Days)
            {
                claims.Clear();
                Game.isShowDailyGiftAds = false;
            }
        }
        Game.isNewDailyGift = true;
        StartRoutine(OpenDailyGiftPopup());
    }

    private static IEnumerator<Wait> OpenDailyGiftPopup()
    {
        yield return Wait.Seconds(SecondsBeforeCalendar);
        Popup_Manager.INSTANCE.Open(Popups.DailyGift);
    }

    /// <summary>A stage that starts meanwhile ends this routine with the screen.</summary>
    private IEnumerator<Wait> Co_CheckGiftAtRest()
    {
        var popups = Popup_Manager.INSTANCE.popup_stack;
        do yield return Wait.Frame;
        while (popups.Count == 0 && !(Path.AcceptsTaps && Path.m_ScrollView.IsAtRest));
        if (popups.Count == 0)
            CheckAndOpenDailyGift();
    }
}
