namespace Marzello.Engine;

/// <summary>Game time. Every frame is equally long, so timing does not depend on the display or the machine.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsSeconds = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of a whole number of frames is not one frame longer.</summary>
    internal const float Tolerance = 1e-4f;

    private static double physicsTime;

    /// <summary>How many frames have begun.</summary>
    public static long Frame { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Scaled seconds that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Unscaled seconds since the start.</summary>
    public static double RealTime => (double)Frame / FramesPerSecond;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time stands still, whatever its <see cref="Scale"/>. Frames and real time go on.</summary>
    public static bool IsHeld { get; set; }

    public static DateTime Now => Runtime.Host.Now;

    public static DateTime UtcNow => Runtime.Host.UtcNow;

    internal static void Reset() => (Frame, Time, physicsTime, Delta, Scale, IsHeld) = (0, 0, 0, 0, 1, false);

    internal static void Advance()
    {
        Frame++;
        var scale = IsHeld ? 0 : Scale;
        Delta = FrameSeconds * scale;
        Time += (double)scale / FramesPerSecond;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsSeconds > Time + Tolerance)
            return false;
        physicsTime += PhysicsSeconds;
        return true;
    }
}
