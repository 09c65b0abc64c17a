namespace Marzello.Game.Services;

/// <summary>The front of the game service.</summary>
public sealed partial class GPGS_Manager : Component
{
    public static GPGS_Manager Instance { get; private set; } = null!;

    public bool IsSignedIn { get; }

    public void LoginGPGS() { }

    protected override void OnCreate() => Instance = this;
}
