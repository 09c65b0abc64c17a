namespace Marzello.Tests.Engine;

/// <summary>An empty scene on a headless host. An error line that a test does not take out fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Runtime.Start(Host);

    protected HeadlessHost Host { get; } = new();

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Runtime.Stop();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    /// <summary>An interface whose units are the window's pixels, with the origin at screen point (320, 568).</summary>
    protected static Node Interface(params Node[] children)
    {
        Screen.Pixels = new Vector2(Screen.PortraitWidth, Screen.DesignHeight);
        return Scene.Add(new InterfaceRoot(Scene.Add(new Camera(order: 1))).Add(children));
    }

    protected void Hear(string what) => Heard.Add($"{what}@{Clock.Frame}");

    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }
}
