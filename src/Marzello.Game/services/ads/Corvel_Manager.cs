/*
 * Publishes the component through Instance, from which AdsHightController reads the banner height.
 * OnCreate sets it, so nothing may use Instance before the component has been created.
 */
namespace Marzello.Game.Services;

/// <summary>The primary ad network.</summary>
public sealed partial class Corvel_Manager : Component
{
    public static Corvel_Manager Instance { get; private set; } = null!;

    public bool IsNativeADLoadSucceedFirstTime { get; }

    public void InitNativeAd(Node? nativeAdUI) { }

    public void RequestNativeAd() { }

    public void Init_Banner() { }

    public void Corvel_Banner_Show() { }

    public void Corvel_Banner_Hide() { }

    protected override void OnCreate() => Instance = this;

    public void Corvel_Medium_Show() { }

    public void Corvel_Medium_Hide() { }
}
