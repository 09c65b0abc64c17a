/*
 * Starts the attribution service when the component is created and passes milestones on to it; a
 * tutorial completed through here is reported as not skipped.
 */
namespace Marzello.Game.Services;

/// <summary>The front of the attribution service.</summary>
public sealed class OrvikAnalyticController(IAttribution service) : Component
{
    public static OrvikAnalyticController Instance { get; private set; } = null!;

    public void Login(string user_id) => service.Login(user_id);

    public void CompletedStage(string stage) => service.StageCleared(stage);

    public void CompletedTutorial() => service.TutorialCompleted(skipped: false);

    protected override void OnCreate()
    {
        Instance = this;
        service.Initialize();
    }
}
