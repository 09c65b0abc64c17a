namespace Marzello.Engine;

/// <summary>A rendered sound: 16-bit stereo, left and right in turn.</summary>
public sealed class Pcm(short[] samples)
{
    /// <summary>Frames a second. The sounds are soft, so a higher rate would only cost memory and time.</summary>
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>Nothing is made above this, which keeps clear of half the sample rate.</summary>
    internal const float HighestHz = 13000;

    public ReadOnlySpan<short> Samples => samples;
    public int Frames => samples.Length / Channels;
    public float Seconds => Frames / (float)SampleRate;

    internal static int FramesIn(float seconds) => (int)Math.Round(seconds * (double)SampleRate);

    /// <summary>The sound between two frames. The last frame leads on to the first.</summary>
    internal Vector2 At(double position)
    {
        var frame = (int)position;
        return Vector2.Lerp(
            Frame(frame),
            Frame(frame + 1 < Frames ? frame + 1 : 0),
            (float)(position - frame)
        );
    }

    private Vector2 Frame(int index) => new(samples[2 * index], samples[2 * index + 1]);
}
