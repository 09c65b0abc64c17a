/*
 * Binds the native calls that SpeakerStream makes. The order matters: open a device, create a
 * context on it and make that current, and only then create the source and buffers, because the
 * "al" calls act on the current context. Closing down runs the other way round.
 */
using System.Runtime.InteropServices;

namespace Marzello.Desktop.Audio;

/// <summary>The few calls needed to stream to the sound card, into the OpenAL library that MonoGame ships.</summary>
internal static partial class OpenAl
{
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    /// <summary>
    /// Counts buffers that have been played but are still in the queue, the only ones that may be
    /// unqueued.
    /// </summary>
    public const int BuffersProcessed = 0x1016;
    public const int Stereo16 = 0x1103;

    /// <summary>Sends stereo straight to the speakers, past the positional filters meant for headphones.</summary>
    public const int DirectChannels = 0x1033;

    /// <summary>The value of <see cref="DirectChannels"/> that still mixes down for a single speaker.</summary>
    public const int RemixUnmatched = 2;

    private const string Library = "openal";

    /// <summary>
    /// A name of 0 asks for the default device. The result is 0 on failure, which
    /// SpeakerStream.Open turns into an IOException.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    public static partial void PauseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    public static partial void ResumeDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    /// <summary>
    /// Passing 0 leaves no context current, which has to happen before the context is destroyed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, out uint source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in uint source);

    /// <summary>
    /// The library writes as many names as the count says, so the span must be at least that long.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, Span<uint> buffers);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    /// <summary>
    /// The size is in bytes, not samples: 960 shorts are 1920 bytes. The library copies the data,
    /// so the caller may reuse its array at once.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void BufferData(
        uint buffer,
        int format,
        ReadOnlySpan<short> data,
        int bytes,
        int rate
    );

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(uint source, int count, in uint buffer);

    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(uint source, int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(uint source, int property, int value);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSource(uint source, int property, out int value);

    /// <summary>
    /// Playing a source that is already playing starts its queue over, so SpeakerStream.Feed checks
    /// the state first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);
}
