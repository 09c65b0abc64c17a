using Marzello.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Marzello.Desktop.Rendering;

/// <summary>Paints the running scene, into the window or into a picture.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>How long a frame is held back for a sprite that is not made yet, before it is shown without.</summary>
    private static readonly TimeSpan FramePatience = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan CapturePatience = TimeSpan.FromMinutes(1);

    private readonly GraphicsDevice device;
    private readonly TextureSource source;
    private readonly TriangleRenderer renderer;
    private readonly DrawList list = new();

    public Painter(GraphicsDevice device, SpriteCatalog sprites, FontLibrary fonts, bool preload)
    {
        this.device = device;
        var textures = new TextureTable(device);
        source = new TextureSource(textures, sprites, fonts, preload);
        renderer = new TriangleRenderer(device, textures);
    }

    public bool IsArtReady => source.IsIdle;

    /// <summary>Whether the last picture had every sprite that it wanted.</summary>
    public bool IsComplete => !source.HasGaps;

    /// <summary>The triangles of the last picture.</summary>
    public DrawList Drawn => list;

    public void Present()
    {
        source.BeginFrame();
        Runtime.Draw(list, source);
        if (source.HasGaps && source.CatchUp(FramePatience))
            Runtime.Draw(list, source);
        renderer.Draw(list);
        device.Present();
    }

    /// <summary>The present picture, with every sprite in it at its full sharpness.</summary>
    public Pixels Capture()
    {
        source.MatchWindow();
        source.BeginFrame();
        do Runtime.Draw(list, source);
        while (source.CatchUp(CapturePatience));

        var picture = new Pixels((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        using var target = new RenderTarget2D(device, picture.Width, picture.Height);
        device.SetRenderTarget(target);
        renderer.Draw(list);
        device.SetRenderTarget(null);
        target.GetData(picture.Data);
        return picture;
    }

    public void Dispose()
    {
        source.Dispose();
        renderer.Dispose();
    }
}
