namespace Marzello.Engine;

/// <summary>Renders the recipes of a library. It keeps its work space between sounds, so each thread needs its own.</summary>
public sealed class Synthesizer(SoundLibrary library)
{
    private const float EffectRoomSeconds = 0.8f;
    private const float MusicRoomSeconds = 1.4f;

    private Vector2[] mixSpace = [];
    private float[] noteSpace = [];

    public Pcm Render(string name)
    {
        Recipe recipe = library[name];
        return recipe.LoopSeconds is { } seconds ? RenderLoop(recipe, seconds) : RenderEffect(recipe);
    }

    private static Span<T> Blank<T>(ref T[] space, float seconds)
    {
        int length = Pcm.FramesIn(seconds);
        if (space.Length < length)
            space = new T[length + length / 8];
        Array.Clear(space, 0, length);
        return space.AsSpan(0, length);
    }

    /// <summary>Whatever rings past the end comes in again at the start, which is what makes a loop seamless.</summary>
    private static void Place(ReadOnlySpan<float> sound, Note note, Span<Vector2> mix)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        Vector2 gain = new Vector2(left, right) * note.Gain;
        for (int at = Pcm.FramesIn(note.Start) % mix.Length; !sound.IsEmpty; at = 0)
        {
            Span<Vector2> target = mix.Slice(at, Math.Min(sound.Length, mix.Length - at));
            for (int i = 0; i < target.Length; i++)
                target[i] += gain * sound[i];
            sound = sound[target.Length..];
        }
    }

    private Pcm RenderEffect(Recipe recipe)
    {
        float dry = recipe.Notes.Max(note => note.Start + note.Instrument.Duration(note.Held));
        Span<Vector2> mix = Play(recipe, dry + EffectRoomSeconds);
        new Room(recipe.Room, EffectRoomSeconds).Apply(mix);
        return Mastering.FinishEffect(mix, recipe.Level);
    }

    private Pcm RenderLoop(Recipe recipe, float seconds)
    {
        Span<Vector2> mix = Play(recipe, seconds);

        // The room hears the end first, so the start has the reverberation that it would have on a second round.
        var room = new Room(recipe.Room, MusicRoomSeconds);
        room.Apply(mix[^Math.Min(mix.Length, Pcm.FramesIn(2 * MusicRoomSeconds))..].ToArray());
        room.Apply(mix);
        return Mastering.FinishMusic(mix, recipe.Level);
    }

    /// <summary>A track has thousands of notes but few different ones: each of those is rendered once.</summary>
    private Span<Vector2> Play(Recipe recipe, float seconds)
    {
        Span<Vector2> mix = Blank(ref mixSpace, seconds);
        foreach (var alike in recipe.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.Held)))
        {
            var (instrument, pitch, held) = alike.Key;
            Span<float> sound = Blank(ref noteSpace, instrument.Duration(held));
            NoteRenderer.Add(sound, instrument, pitch, held);
            foreach (Note note in alike)
                Place(sound, note, mix);
        }
        return mix;
    }
}
