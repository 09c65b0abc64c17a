/*
 * Exercises the shared SoundManager through a headless host and checks which clips start, which
 * sources stay audible and at what volume. The constructor prepares the game and takes one step,
 * so the manager is running before a test body begins. Tests then make requests, move game time on
 * with Runtime.Step or Run, and compare the started list or the Audible query. Dispose stops the
 * runtime that the constructor set going.
 */
namespace Marzello.Tests.Audio;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Clip names in the order the host reports their start. xUnit builds a new instance for every
    /// test case, so no case sees the starts of another.
    /// </summary>
    private readonly List<string> started = [];

    public SoundManagerTests()
    {
        // Subscribed before Prepare, so that a clip started during preparation or the first step
        // would show up in the list as well.
        host.SoundPlayed += started.Add;
        MarzelloGame.Prepare(host, new LaunchOptions());
        Runtime.Step();
    }

    private static SoundManager Manager => SoundManager.Instance;

    /// <summary>
    /// A lazy query: every enumeration reads the sources as they are at that moment, in pool order,
    /// so it can be compared before and after a step without being rebuilt.
    /// </summary>
    private static IEnumerable<(string?, float)> Audible =>
        Manager.AudioObjs.Where(source => source.IsPlaying).Select(source => (source.Clip, source.Volume));

    public void Dispose() => Runtime.Stop();

    [Fact]
    public void A_clip_starts_once_for_each_moment_of_game_time()
    {
        Manager.PlayEffect(Sounds.Bomb);
        Manager.PlayEffect(Sounds.Bomb);
        Manager.PlayEffect(Sounds.Line);
        Runtime.Step();
        Manager.PlayEffect(Sounds.Bomb);
        // With the scale at 0 the next step does not move game time. The Bomb asked for after it
        // therefore falls in the same moment as the one before and is dropped: four Bomb requests
        // give two starts.
        Clock.Scale = 0;
        Runtime.Step();
        Manager.PlayEffect(Sounds.Bomb);

        Assert.Equal([Sounds.Bomb, Sounds.Line, Sounds.Bomb], started);
    }

    [Fact]
    public void The_stored_switches_silence_effects_and_music()
    {
        // Zero is the stored value for off. It is written after the manager is running, so the
        // manager has to respect a switch that changes during play.
        SecurityPlayerPrefs.SetInt(StoreKeys.Music, 0);
        SecurityPlayerPrefs.SetInt(StoreKeys.Effects, 0);

        Manager.PlayEffect(Sounds.Popup);
        Manager.PlayBGM(Sounds.IntroBgm);
        Run(2);

        Assert.Empty(started);
    }

    [Fact]
    public void Unknown_names_are_logged_and_play_nothing()
    {
        Manager.PlayEffect("kazoo");
        Manager.PlayBGM("polka");
        Run(2);

        Assert.Empty(started);
        Assert.Equal(2, host.Errors.Count);
        Assert.Contains("<kazoo>", host.Errors[0]);
    }

    [Fact]
    public void A_full_pool_drops_effects_but_grows_for_a_loop()
    {
        // The bound is inclusive, so this asks for one loop more than the pool holds. The step
        // between requests is needed because a clip starts once per moment. The surplus Coin adds
        // neither a start nor an error; the Bomb and the music that follow bring the two errors.
        for (var i = 0; i <= SoundManager.MaxSound; i++)
        {
            Manager.PlayEffect(Sounds.Coin, loop: true);
            Runtime.Step();
        }
        Assert.Empty(host.Errors);

        Manager.PlayEffect(Sounds.Bomb);
        Manager.PlayBGM(Sounds.IntroBgm, useFade: false);

        Assert.Equal([.. Enumerable.Repeat(Sounds.Coin, SoundManager.MaxSound), Sounds.IntroBgm], started);
        Assert.Equal("MaxSoundOver", Manager.AudioObjs[^1].Node.Name);
        Assert.Equal(2, host.Errors.Count);
    }

    [Fact]
    public void Stopping_an_effect_ends_it_but_not_what_took_over_its_source()
    {
        // The condition means "keep playing while true", despite its parameter name. Turning goOn
        // false ends the Line loop at the next step, without a StopEffect call.
        var goOn = true;
        Manager.PlayEffect(Sounds.Bomb);
        Manager.PlayBGM(Sounds.IntroBgm, useFade: false);
        Manager.PlayEffect(Sounds.Coin, loop: true);
        Manager.PlayEffect(Sounds.Line, loop: true, autoCancleCondition: () => goOn);
        Run(1);
        Assert.Equal(3, Audible.Count());

        Manager.StopEffect(Sounds.Bomb);
        Manager.StopEffect(Sounds.Coin);
        goOn = false;
        Runtime.Step();

        Assert.Equal([(Sounds.IntroBgm, 0.5f)], Audible);
    }

    /// <summary>
    /// 0.5 is the full music volume. The old track is still fading at 0.25 s, the new one is partly
    /// in at 0.75 s and full by 1.05 s. Asking again for the new track while it waits or plays must
    /// not restart its fade.
    /// </summary>
    [Fact]
    public void One_track_fades_out_before_the_next_fades_in_and_a_repeat_changes_nothing()
    {
        Manager.PlayBGM(Sounds.PlayBgm1, useFade: false);
        Manager.PlayBGM(Sounds.IntroBgm);
        Run(0.25f);
        Assert.True(Assert.Single(Audible) is (Sounds.PlayBgm1, > 0 and < 0.5f));

        Manager.PlayBGM(Sounds.IntroBgm);
        Run(0.5f);
        Assert.True(Assert.Single(Audible) is (Sounds.IntroBgm, > 0 and < 0.5f));

        Run(0.3f);
        Manager.PlayBGM(Sounds.IntroBgm);
        Assert.Equal([(Sounds.IntroBgm, 0.5f)], Audible);
        Run(2);
        Assert.Equal([Sounds.PlayBgm1, Sounds.IntroBgm], started);
    }

    /// <summary>
    /// The second request comes in the moment in which the clip already started, so the rule of one
    /// start per moment swallows it. As StopBGM has ended the first, silence is left.
    /// </summary>
    [Fact]
    public void A_track_stopped_and_asked_for_again_in_one_moment_starts_once()
    {
        Manager.PlayBGM(Sounds.IntroBgm, useFade: false);
        Manager.StopBGM();
        Manager.PlayBGM(Sounds.IntroBgm, useFade: false);
        Runtime.Step();

        Assert.Equal([Sounds.IntroBgm], started);
        Assert.Empty(Audible);
    }

    [Fact]
    public void An_unknown_track_lets_the_current_one_fade_out_and_starts_nothing()
    {
        Manager.PlayBGM(Sounds.IntroBgm, useFade: false);
        Manager.PlayBGM("polka");
        Run(0.25f);
        Assert.True(Assert.Single(Audible) is (Sounds.IntroBgm, > 0 and < 0.5f));
        // Music counts as playing until its fade out is over; curBGM becomes null after that.
        Assert.True(Manager.isBGMPlaying);

        Run(1);
        Assert.Equal((0, null), (Audible.Count(), Manager.curBGM));
        Assert.Single(host.Errors);
    }

    /// <summary>
    /// Requests come 0.2 s apart, while the fade of the one before is still under way. The words
    /// fade and stop call StopBGM; other words are clip names. The second row returns to the very
    /// track that is fading out.
    /// </summary>
    [Theory]
    [InlineData("play_bgm1 clear_bgm", Sounds.ClearBgm)]
    [InlineData("play_bgm1 intro_bgm", Sounds.IntroBgm)]
    [InlineData("fade intro_bgm", Sounds.IntroBgm)]
    [InlineData("play_bgm1 stop", null)]
    [InlineData("play_bgm1 fade", null)]
    public void The_last_of_several_quick_requests_decides_the_music(string requests, string? track)
    {
        Manager.PlayBGM(Sounds.IntroBgm, useFade: false);
        foreach (var request in requests.Split())
        {
            if (request is "fade" or "stop")
                Manager.StopBGM(useFade: request == "fade");
            else
                Manager.PlayBGM(request);
            Run(0.2f);
        }
        Run(2);

        Assert.Equal(track is null ? [] : [(track, 0.5f)], Audible);
        Assert.Equal((track is not null, track), (Manager.isBGMPlaying, Manager.curBGM?.Clip));
    }

    /// <summary>
    /// Takes one step per frame and rounds a part of a frame up: a product of 12.5 gives 13 steps.
    /// </summary>
    private static void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            Runtime.Step();
    }
}
