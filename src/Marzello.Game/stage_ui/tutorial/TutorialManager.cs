namespace Marzello.Game.StageUi;

/// <summary>The tutorial pages over a stage.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>A page is showing.</summary>
    public bool isTutorial;

    public static TutorialManager Instance { get; private set; } = null!;

    public bool Tutorial_Start(int stage, int start_page, int end_page) => false;

    public void Tutorial_End() => isTutorial = false;

    public void OnClick_Skip() => isTutorial = false;

    protected override void OnCreate() => Instance = this;
}
