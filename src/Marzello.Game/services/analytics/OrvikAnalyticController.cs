namespace Marzello.Game.Services;

/// <summary>The attribution front.</summary>
public sealed partial class OrvikAnalyticController : Component
{
    public static OrvikAnalyticController Instance { get; private set; } = null!;

    public void CompletedStage(string stage) { }

    protected override void OnCreate() => Instance = this;
}
