namespace Marzello.Game.Services;

// The native ad, which the result popup shows as part of its own layout.
public sealed partial class Corvel_Manager
{
    /// <summary>Requests go out while the day's count is at most this.</summary>
    public int nativeAdLimit = 300;

    /// <summary>Native ads loaded today, in this run.</summary>
    public int currentWatchedNativeAdCount;

    private Corvel_NativeAdUI? nativeAdUI;
    private bool isWaitingRequest;

    /// <summary>The card has something to show.</summary>
    public bool IsNativeADLoadSucceedFirstTime { get; private set; }

    public bool IsOverNativeADLimit => nativeAdLimit < currentWatchedNativeAdCount;

    public void InitNativeAd(Corvel_NativeAdUI? ui)
    {
        Debug.Log("InitNativeAd() succeed");
        nativeAdUI = ui;
        isWaitingRequest = IsNativeADLoadSucceedFirstTime = false;
    }

    public void RequestNativeAd()
    {
        ResetOnNewDay();
        if (isWaitingRequest || IsOverNativeADLimit)
            return;
        isWaitingRequest = true;
        network.LoadNativeAd(NativeAd_ID, OnNativeAdLoaded, OnNativeAdFailed);
    }

    private void ResetOnNewDay()
    {
        var days = Marzello_DateTimeManager.Instance;
        if (days.DaysBetween(days.LatestDay.Date, Clock.Now.Date) <= 0)
            return;
        IsNativeADLoadSucceedFirstTime = false;
        currentWatchedNativeAdCount = 0;
        days.SetLatestDay(Clock.Now);
        days.SaveLatestDay();
    }

    private void OnNativeAdLoaded(NativeAd nativeAd)
    {
        isWaitingRequest = false;
        currentWatchedNativeAdCount++;
        IsNativeADLoadSucceedFirstTime = true;
        Debug.Log("Unified Native ad loaded. currentWatchedNativeAdCount: " + currentWatchedNativeAdCount);
        nativeAdUI?.Fill(nativeAd);
    }

    private void OnNativeAdFailed(string message)
    {
        Debug.Log("Native ad failed to load: " + message);
        isWaitingRequest = false;
    }
}
