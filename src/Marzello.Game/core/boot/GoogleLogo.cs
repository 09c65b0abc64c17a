namespace Marzello.Game.Core;

/// <summary>The opening: plays its short film and goes on to the logos.</summary>
public sealed class GoogleLogo : Component
{
    /// <summary>When the opening began, in real seconds.</summary>
    public double Starttime;

    public GoogleLogo() => Node.Add(new OpeningFilm());

    protected override void OnFirstFrame() => Starttime = Clock.RealTime;

    protected override void OnFrame()
    {
        if (Clock.RealTime - Starttime > OpeningFilm.Seconds)
            Scene.Load(Scenes.Logo);
    }
}
