namespace Marzello.Engine;

/// <summary>Eases a <see cref="ScrollView"/> to an offset, until it arrives or the player takes hold.</summary>
public sealed class PanelSpring : Component
{
    private const float CloseEnough = 0.5f;

    private readonly ScrollView view;
    private float pull;

    internal PanelSpring(ScrollView view) => this.view = view;

    public bool IsMoving { get; private set; }

    public float Target { get; private set; }

    /// <param name="strength">The remaining distance shrinks by a factor of e this many times a second.</param>
    public void MoveTo(float offset, float strength = 8)
    {
        view.Halt();
        (Target, pull, IsMoving) = (view.Clamp(offset), 1 - MathF.Exp(-strength * Clock.FrameSeconds), true);
    }

    public void Stop() => IsMoving = false;

    protected override void OnFrame()
    {
        if (!IsMoving)
            return;
        IsMoving = Math.Abs(Target - view.Offset) > CloseEnough;
        view.Offset = IsMoving ? float.Lerp(view.Offset, Target, pull) : Target;
    }
}
