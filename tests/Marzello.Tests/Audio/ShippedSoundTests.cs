/*
 * Checks the shipped sounds as rendered samples: loudness, silent edges, clean loops, and how the
 * mixer behaves under load, at other speeds and on a stop. Rendering is done once into a lazily
 * made bank that the tests share, while the test of late rendering uses an empty bank of its own.
 * Mixers are moved on by hand, each call continuing where the last one ended, so seconds of sound
 * need no waiting.
 */
namespace Marzello.Tests.Audio;

/// <summary>Renders the game's own recipes and measures what the ear would complain of.</summary>
public sealed class ShippedSoundTests
{
    private static readonly SoundLibrary Library = ResourceFolder.Shipped.Sounds;
    private static readonly Lazy<SoundBank> Bank = new(() =>
    {
        var bank = new SoundBank();
        bank.Render(Library, Sounds.IntroBgm);
        return bank;
    });

    private static IEnumerable<string> Effects => Library.Names.Where(name => !Library.IsMusic(name));

    [Fact]
    public void Every_name_has_a_faultless_recipe_and_every_recipe_a_name()
    {
        Assert.Empty(Library.Faults);
        // Comparing the sorted lists catches both a name without a recipe and a recipe that has no
        // name.
        Assert.Equal(Sounds.All.Order(), Library.Names.Order());
    }

    [Fact]
    public void Effects_are_evenly_loud_and_start_and_end_in_silence() => Assert.All(Effects, name =>
        {
            var samples = Samples(name);
            Assert.InRange(LoudestMoment(samples), -25, -13);
            Assert.InRange(Peak(samples[..4]), 0, 0.01);
            Assert.InRange(Peak(samples[^32..]), 0, 0.001);
        });

    [Fact]
    public void Music_is_long_and_evenly_loud_and_joins_without_a_click() =>
        Assert.All(Library.Names.Where(Library.IsMusic), name =>
        {
            var samples = Samples(name);
            Assert.InRange(Bank.Value.Find(name)!.Seconds, 45, 90);
            // Rounding the part size up gives at most eight parts. Without the + 1, a remainder of
            // a few samples could form a ninth and be judged alone.
            Assert.All(samples.Chunk(samples.Length / 8 + 1), part =>
                Assert.InRange(Decibels(part), -25, -16)
            );

            // A cut-off tail shows as a kink at the join, sharper than any in the music just before.
            short[] join = [.. samples[^4..], .. samples[..4]];
            // The music is its own yardstick: the step from its end to its start may be at most
            // half as sharp again as its last 2000 samples.
            Assert.InRange(SharpestKink(join), 0, 1.5 * SharpestKink(samples[^2000..]));
        });

    [Fact]
    public void Thirty_loud_effects_at_once_do_not_clip_and_the_music_comes_back()
    {
        var (calm, stormy) = (new Mixer(Bank.Value), new Mixer(Bank.Value));
        calm.Play(Sounds.ClearBgm, loop: true, volume: 0.5f, pitch: 1);
        stormy.Play(Sounds.ClearBgm, loop: true, volume: 0.5f, pitch: 1);
        var bombs = Enumerable.Range(0, 30).Select(_ => stormy.Play(Sounds.Bomb, false, 1, 1)).ToList();

        var storm = Mix(stormy, seconds: 4);
        // The calm mixer is moved on by the same four seconds, so that both play the same passage
        // when they are compared at the end.
        Mix(calm, seconds: 4);

        // A mix that was cut flat would sit on the ceiling for thousands of samples.
        Assert.InRange(Peak(storm), 0.6, 0.71);
        Assert.InRange(storm.Count(sample => Math.Abs(sample / (double)short.MaxValue) > 0.699), 0, 50);
        Assert.DoesNotContain(bombs, bomb => bomb.IsPlaying);
        // Equal loudness in the fifth second shows that the music is back at its old level after
        // the bombs.
        Assert.Equal(Decibels(Mix(calm, seconds: 1)), Decibels(Mix(stormy, seconds: 1)), tolerance: 0.05);
    }

    [Fact]
    public void Pitch_is_speed_and_mixing_allocates_nothing()
    {
        var mixer = new Mixer(Bank.Value);
        var block = new short[Mixer.BlockFrames * Pcm.Channels];
        var voice = mixer.Play(Sounds.Clear, loop: false, volume: 1, pitch: 3);
        // One block is mixed before memory is counted, so that costs of the first call stay out.
        // The block count therefore starts at 1.
        mixer.Mix(block);

        var (blocks, allocated) = (1, GC.GetAllocatedBytesForCurrentThread());
        for (; voice.IsPlaying; blocks++)
            mixer.Mix(block);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // At pitch 3 the sound lasts a third of its frames. The tolerance allows for a last block
        // that is only partly filled.
        Assert.Equal(Bank.Value.Find(Sounds.Clear)!.Frames / 3.0 / Mixer.BlockFrames, blocks, tolerance: 1.1);
    }

    [Fact]
    public void Music_waits_for_its_rendering_but_an_effect_is_dropped_and_a_stop_does_not_click()
    {
        var bank = new SoundBank();
        var mixer = new Mixer(bank);
        var music = mixer.Play("hum", loop: true, volume: 1, pitch: 1);
        var effect = mixer.Play("hum", loop: false, volume: 1, pitch: 1);
        // Nothing named "hum" has been rendered yet, so both voices are silent, but the looped one
        // goes on waiting.
        Assert.Equal(0, Peak(Mix(mixer, seconds: 1)));
        Assert.False(effect.IsPlaying);

        const string hum = "effect hum room=0\n tone hz=110.3 sustain=1 attack=.1 length=2 release=.1";
        bank.Render(new SoundLibrary([("hum.txt", hum)]), "hum");
        var playing = Mix(mixer, seconds: 1);
        music.Stop();
        var stopping = Mix(mixer, seconds: 1);

        Assert.InRange(Peak(playing), 0.1, 0.71);
        // The two stretches are joined so that the moment of the stop is measured as well.
        Assert.InRange(SharpestKink([.. playing, .. stopping]), 0, 100);
        // The fade has to be over within 1000 samples, which is 500 frames of two channels.
        Assert.Equal(0, Peak(stopping[1000..]));
    }

    private static short[] Samples(string name) => Bank.Value.Find(name)!.Samples.ToArray();

    private static short[] Mix(Mixer mixer, int seconds)
    {
        var samples = new short[seconds * Pcm.SampleRate * Pcm.Channels];
        mixer.Mix(samples);
        return samples;
    }

    /// <summary>
    /// The division comes before Math.Abs, so the lowest short value cannot overflow; it gives
    /// slightly more than 1.
    /// </summary>
    private static double Peak(short[] samples) =>
        samples.Max(sample => Math.Abs(sample / (double)short.MaxValue));

    /// <summary>
    /// Mean power relative to full scale: a steady half amplitude gives about -6, and pure silence
    /// gives negative infinity.
    /// </summary>
    private static double Decibels(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => Math.Pow(sample / (double)short.MaxValue, 2)));

    /// <summary>
    /// Takes the loudest tenth of a second, so a long fading tail does not make an effect count as
    /// quiet.
    /// </summary>
    private static double LoudestMoment(short[] samples) =>
        samples.Chunk(Pcm.SampleRate * Pcm.Channels / 10).Max(Decibels);

    /// <summary>The largest second difference within either channel.</summary>
    private static int SharpestKink(short[] samples) =>
        Enumerable
            .Range(4, samples.Length - 4)
            .Max(i => Math.Abs(samples[i] - 2 * samples[i - 2] + samples[i - 4]));
}
