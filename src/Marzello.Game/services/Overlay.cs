namespace Marzello.Game.Services;

/// <summary>
/// A screen of a service, in front of the whole game. It takes every touch and the back key, and is built for one
/// showing. It moves in real time, because it may be holding the game's.
/// </summary>
public abstract class Overlay : Component
{
    private const float EntrySeconds = 0.28f;
    private const float EntryScale = 0.7f;

    private static readonly List<Overlay> Showing = [];

    protected Overlay() =>
        Node.With(new UiPanel(Depths.Overlay + Showing.Count * Depths.PopupStep)).Add(Shade);

    public static bool IsShowing => Showing.Count > 0;

    public static Overlay? Front => Showing.LastOrDefault();

    protected Image Shade { get; } = Kit.Dimmer();

    /// <summary>The game stands still behind it, as it would behind another program.</summary>
    protected virtual bool HoldsGame => false;

    /// <summary>Makes a dialog spring up as it appears.</summary>
    protected static T Entering<T>(T dialog)
        where T : ISceneItem =>
        dialog
            .Scaled(EntryScale)
            .With(new IdleMotion(seconds => dialog.Node.SetScale(float.Lerp(EntryScale, 1, Entry(seconds)))));

    /// <summary>From 0 to 1 with a little overshoot, over the first moments.</summary>
    protected static float Entry(float seconds) =>
        Ease.OutBack.Apply(Math.Clamp(seconds / EntrySeconds, 0, 1));

    /// <summary>What the back key does.</summary>
    protected virtual void Dismiss() => Close();

    /// <returns>False when it had closed already.</returns>
    protected bool Close()
    {
        if (IsDestroyed)
            return false;
        Node.Destroy();
        return true;
    }

    protected override void OnEnable()
    {
        Showing.Add(this);
        UpdateHold();
    }

    protected override void OnDisable()
    {
        Showing.Remove(this);
        UpdateHold();
    }

    // This comes after the frame hooks, so that the popup stack never sees the key that closed an overlay.
    protected override void OnAnimate()
    {
        if (Input.KeyWentDown(Key.Escape) && Front == this)
            Dismiss();
    }

    private static void UpdateHold() => Clock.IsHeld = Showing.Exists(overlay => overlay.HoldsGame);
}
