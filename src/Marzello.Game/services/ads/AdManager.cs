namespace Marzello.Game.Services;

/// <summary>The front of the video networks.</summary>
public sealed partial class AdManager : Component
{
    public static AdManager Instance { get; private set; } = null!;

    public bool IsAdReady { get; }

    protected override void OnCreate() => Instance = this;
}
