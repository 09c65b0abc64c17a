namespace Marzello.Desktop.Audio;

/// <summary>
/// A queue of short buffers on the default sound device. MonoGame's own stream is fed from the frame
/// loop and allocates for every buffer; this one does neither, so a slow frame leaves no gap in the music.
/// </summary>
internal sealed class SpeakerStream : IDisposable
{
    /// <summary>Six buffers of 10 ms: prompt enough for a click, and enough to ride out a garbage collection.</summary>
    private const int BufferCount = 6;
    private const int BufferFrames = 2 * Mixer.BlockFrames;

    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    private readonly uint[] buffers = new uint[BufferCount];
    private readonly short[] samples = new short[BufferFrames * Pcm.Channels];

    private SpeakerStream(nint device, nint context)
    {
        this.device = device;
        this.context = context;
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenSources(1, out source);
        OpenAl.SetSource(source, OpenAl.DirectChannels, OpenAl.RemixUnmatched);
        OpenAl.GenBuffers(BufferCount, buffers);
        foreach (uint buffer in buffers)
            Queue(buffer);
    }

    /// <exception cref="IOException">There is no sound device, or it cannot be used.</exception>
    public static SpeakerStream Open()
    {
        AlsaMessages.Silence();
        nint device = OpenAl.OpenDevice(0);
        if (device == 0)
            throw new IOException("no sound device was found");
        nint context = OpenAl.CreateContext(device, 0);
        if (context != 0)
            return new SpeakerStream(device, context);
        OpenAl.CloseDevice(device);
        throw new IOException("the sound device cannot be used");
    }

    /// <summary>Refills the buffers that have been played.</summary>
    public void Feed(Mixer mixer)
    {
        // A source that ran dry has stopped. Asking before the refill makes sure that starting it
        // again plays fresh buffers only.
        OpenAl.GetSource(source, OpenAl.SourceState, out int state);
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out int played);
        for (; played > 0; played--)
        {
            OpenAl.UnqueueBuffers(source, 1, out uint buffer);
            mixer.Mix(samples);
            Queue(buffer);
        }
        if (state != OpenAl.Playing)
            OpenAl.Play(source);
    }

    public void Pause() => OpenAl.PauseDevice(device);

    public void Resume() => OpenAl.ResumeDevice(device);

    public void Dispose()
    {
        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(BufferCount, buffers);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private void Queue(uint buffer)
    {
        OpenAl.BufferData(buffer, OpenAl.Stereo16, samples, samples.Length * sizeof(short), Pcm.SampleRate);
        OpenAl.QueueBuffers(source, 1, buffer);
    }
}
