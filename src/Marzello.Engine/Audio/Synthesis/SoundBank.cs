using System.Collections.Concurrent;

namespace Marzello.Engine;

/// <summary>The rendered sounds. They arrive one by one from a worker thread while the game is already running.</summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<string, Pcm> ready = new();

    /// <summary>Nothing while the sound is still to be rendered, or if it has no recipe.</summary>
    public Pcm? Find(string name) => ready.GetValueOrDefault(name);

    /// <summary>Renders the title's music, then the effects, then the other music: the order in which they are needed.</summary>
    public void Render(SoundLibrary library, string titleMusic)
    {
        var synthesizer = new Synthesizer(library);
        foreach (string name in library.Names.OrderBy(name => (name != titleMusic, library.IsMusic(name))))
            ready[name] = synthesizer.Render(name);
    }
}
