using Marzello.Desktop.Rendering;
using Marzello.Desktop.Text;
using Marzello.Desktop.Window;

namespace Marzello.Gallery;

/// <summary>The real window, fonts and renderer, shared by all the tours of a run.</summary>
internal sealed class Studio : IDisposable
{
    public Studio(WindowSize size, bool preload)
    {
        Size = size;
        var sprites = Task.Run(() => ResourceFolder.Shipped.Sprites);
        Window = new GameWindow(size);
        Painter = new Painter(Window.Device, sprites.Result, Fonts, preload);
    }

    /// <summary>The size at which every tour begins.</summary>
    public WindowSize Size { get; }

    public GameWindow Window { get; }

    public FontLibrary Fonts { get; } = new(ResourceFolder.Shipped);

    public Painter Painter { get; }

    public string Locale { get; init; } = "en";

    /// <summary>Where pictures are saved.</summary>
    public string Folder { get; init; } = "";

    public void Dispose()
    {
        Painter.Dispose();
        Window.Dispose();
    }
}
