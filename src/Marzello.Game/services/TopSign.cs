namespace Marzello.Game.Services;

/// <summary>A sign near the top of the window that is lowered to be read, and drawn up again.</summary>
public abstract class TopSign : Component
{
    protected const float Height = 68;

    /// <summary>On the awning, where the stage screen keeps room for a banner.</summary>
    private const float AwningY = Screen.DesignHeight / 2 - 38;

    private const float Step = 1 / (0.35f * Clock.FramesPerSecond);
    private const float Drop = 24;

    /// <summary>From 0, out of sight, to 1.</summary>
    private float lowered;
    private Vector2 place;

    protected TopSign(int depth) => Node.With(new UiPanel(depth)).Alpha = 0;

    /// <summary>No popup, tutorial or overlay has the player's attention.</summary>
    protected static bool IsScreenClear =>
        Popup_Manager.INSTANCE.popup_stack.Count == 0
        && !TutorialManager.Instance.isTutorial
        && !Overlay.IsShowing;

    protected bool IsOutOfSight => lowered == 0;

    /// <summary>The real seconds for which it has been down.</summary>
    protected float SecondsRead { get; set; }

    protected abstract bool IsWanted { get; }

    /// <summary>Where it comes down to. Asked each time that it sets off.</summary>
    protected virtual Vector2 Place => new(0, AwningY);

    protected override void OnDisable() => Node.Alpha = lowered = 0;

    protected override void OnAnimate()
    {
        var isWanted = IsWanted;
        if (isWanted && IsOutOfSight)
            place = Place;
        if (isWanted)
            SecondsRead += 1f / Clock.FramesPerSecond;
        Node.Alpha = lowered = Math.Clamp(lowered + (isWanted ? Step : -Step), 0, 1);
        Node.At(place.X, place.Y + Drop * (1 - Ease.OutQuad.Apply(lowered)));
    }
}
