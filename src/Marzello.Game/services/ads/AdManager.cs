namespace Marzello.Game.Services;

/// <summary>The front of the video networks.</summary>
public sealed partial class AdManager : Component
{
    public static AdManager Instance { get; private set; } = null!;

    public bool IsAdReady { get; }

    public static Action? AdsRewardResult { get; set; }

    public bool Ad_Show(string location) => false;

    protected override void OnCreate() => Instance = this;

    public bool IsAdPlaying;

    public bool Full_Show() => false;
}
