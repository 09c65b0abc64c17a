using Marzello.Desktop;
using Marzello.Desktop.Audio;
using Marzello.Desktop.Rendering;
using Marzello.Desktop.Text;
using Marzello.Desktop.Window;

namespace Marzello.Gallery;

/// <summary>The real window, fonts and renderer, shared by all the tours of a run.</summary>
internal sealed class Studio : IDisposable
{
    private readonly Task precompiling = Task.CompletedTask;

    /// <param name="asInPlay">Whether to prepare art, sound and code in advance, as the game does.</param>
    public Studio(WindowSize size, bool asInPlay)
    {
        Size = size;
        var sprites = Task.Run(() => ResourceFolder.Shipped.Sprites);
        Window = new GameWindow(size);
        Painter = new Painter(Window.Device, sprites.Result, Fonts, preload: asInPlay);
        if (!asInPlay)
            return;
        Speaker = new SpeakerAudioDevice(ResourceFolder.Shipped, Console.Error.WriteLine);
        precompiling = Precompiler.Start();
    }

    /// <summary>The size at which every tour begins.</summary>
    public WindowSize Size { get; }

    public GameWindow Window { get; }

    public FontLibrary Fonts { get; } = new(ResourceFolder.Shipped);

    public Painter Painter { get; }

    public SpeakerAudioDevice? Speaker { get; }

    /// <summary>Whether all is done that the game does behind its opening scenes.</summary>
    public bool IsPrepared => Painter.IsArtReady && precompiling.IsCompleted;

    public string Locale { get; init; } = "en";

    /// <summary>Where pictures are saved.</summary>
    public string Folder { get; init; } = "";

    public void Dispose()
    {
        Speaker?.Dispose();
        Painter.Dispose();
        Window.Dispose();
    }
}
