/*
 * Plays single effects on a running stage and checks them at chosen moments of game time. Effects
 * come from EffectManager and go back to ObjectPool, by their own timer or by a direct call, and
 * the same object is then handed out again. Several tests therefore look for traces of an earlier
 * use. Game.Run and Game.Step move the time on, so the seconds in the tests are game time.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Abilities;

public class EffectTests : AbilityTest
{
    /// <summary>
    /// The base class has started Game by now, as its initialisers run before this body.
    /// </summary>
    public EffectTests() => Ground = new ProvingGround(Game);

    private static EffectManager Effects => EffectManager.Instance;

    private ProvingGround Ground { get; }

    [Fact]
    public void A_piece_shatters_in_its_own_colour_and_a_variant_beyond_the_sheet_is_reported()
    {
        Effects.PieceEffect(Vector3.Zero, ColorType.BLUE);

        // Single also demands that no other particle player is live, so the shards are surely
        // those of this call.
        var shards = Scene.Root.FindAll<ParticleManager>().Single(player => player.IsLive).m_ListParticle[0];
        Assert.Equal(
            ["fx_shard_04_1", "fx_shard_04_2", "fx_shard_04_3"],
            shards.Frames.Skip(shards.FirstFrame).Take(shards.FrameCount)
        );
        Assert.Single(Game.CatchErrors(() => Effects.CrackerEffect(Vector3.Zero, 6)));
    }

    [Fact]
    public void A_beam_that_is_handed_out_again_keeps_nothing_of_its_last_use()
    {
        var beam = Effects.GetTwinLineEffect();
        beam.LineXEffect(Vector3.Zero, ColorType.RED);
        Game.Run(0.6f);
        // Hands the beam back by force, 0.6 seconds into its first use.
        ObjectPool.Instance.Restore(beam);

        // Proves that the beam is truly a reused one; with a new one the test would show nothing.
        Assert.Same(beam, Effects.GetTwinLineEffect());
        beam.LineXEffect(Vector3.Zero, ColorType.GREEN);
        // The beam is gone within 1.05 seconds of its start. A return left over from the red use
        // would thus come at most 0.45 seconds into the green one, before this check.
        Game.Run(0.5f);

        Assert.Equal(
            3,
            beam.Node.FindAll<SpriteRenderer>().Count(bar => bar is { IsLive: true, Sprite: "fx_beam_03" })
        );
        Game.Run(0.55f);
        Assert.False(beam.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(LineType.LineX, -0.5f, new[] { 0, 1 })]
    [InlineData(LineType.LineY, -0.5f, new[] { 2, 3 })]
    [InlineData(LineType.CrossLT, -1f, new[] { 0, 1, 2, 3 })]
    public void Shots_fly_flat_along_a_row_or_a_column_and_rise_along_the_diagonals(
        LineType line,
        float endDepth,
        int[] flying
    )
    {
        var beam = Effects.GetTwinLineEffect();
        Action start = line switch
        {
            LineType.LineX => () => beam.LineXEffect(Vector3.Zero, ColorType.RED),
            LineType.LineY => () => beam.LineYEffect(Vector3.Zero, ColorType.RED),
            _ => () => beam.LineCEffect(Vector3.Zero, ColorType.RED, bonus: false),
        };
        start();
        Game.Run(0.7f);

        // A shot is told from the beam's other sprites by the emitter below it. The expected
        // indices follow the order in which FindAll yields the shots.
        var shots = beam
            .Node.FindAll<SpriteRenderer>()
            .Where(shot => shot.Node.FindInChildren<ParticleEmitter>() is not null)
            .ToList();
        var flown = shots.Index().Where(shot => shot.Item.Node.ActiveSelf).ToList();
        Assert.Equal(flying, flown.Select(shot => shot.Index));
        Assert.All(flown, shot => Assert.Equal(endDepth, shot.Item.Node.LocalPosition.Z));
    }

    [Fact]
    public void A_ghosts_wisp_rides_its_flight_without_hopping_or_swelling()
    {
        var (from, to) = (Ground[0, 0].m_Item!, Ground[6, 3].m_Item!);
        var flight = Effects.GetGhostEffect();
        flight.SetInfo(from, to, 5, start_z: 1, end_z: -2);
        var wisp = flight.Node.FindInChildren<SpriteRenderer>()!.Node;

        // Stops one frame short of a second, while the flight is still out but within 0.01 of its
        // goal. That goal is the target's position moved by end_z, so 2 towards negative Z.
        for (var frame = 1; frame < Clock.FramesPerSecond; frame++)
        {
            Game.Step();
            Assert.Equal((flight.Node.Position, Vector2.One), (wisp.Position, wisp.WorldScale));
        }
        Assert.InRange(Vector3.Distance(to.Node.Position - 2 * Vector3.UnitZ, flight.Node.Position), 0, 0.01);
    }

    [Fact]
    public void The_emblem_of_a_bomb_and_a_line_grows_holds_and_goes_without_a_fade()
    {
        var effect = Effects.GetLineEffect();
        effect.CombineBrust_Sprite(Vector3.Zero, ColorType.BLUE, cross: true);
        var emblem = effect.Node.Find("Emblem")!;

        // The three moments are 0.74, 1.02 and 1.07 seconds. The emblem has its full size at the
        // first, is still opaque at the second and gone at the third, which leaves no time for a
        // visible fade.
        Game.Run(0.74f);
        Assert.Equal((true, 45f, Vector2.One), (emblem.ActiveSelf, emblem.Rotation, emblem.Scale));
        Game.Run(0.28f);
        Assert.Equal((true, 1f), (emblem.ActiveSelf, emblem.Alpha));
        Game.Run(0.05f);
        Assert.False(emblem.ActiveSelf);
    }

    [Fact]
    public void An_effect_goes_back_to_the_pool_when_the_piece_that_it_rides_on_does()
    {
        var piece = Ground[0, 0].m_Item!;
        Effects.SignEffect(piece.m_SpriteRender, 0.5f);
        Effects.ButterflyEffect(piece, ColorType.RED);
        Assert.Equal(Vector3.Zero, piece.Node.FindInChildren<ParticleManager>()!.Node.LocalPosition);

        // Destroying the piece must free what hangs on its node, or a later user of the pooled
        // piece would carry old effects along.
        Ground[0, 0].ItemDestroy();
        Game.Step(2);

        Assert.Empty(piece.Node.FindAll<BaseRestore>());
    }

    [Fact]
    public void An_effect_freed_by_a_new_stage_is_not_cut_short_at_its_next_use_by_its_last_return()
    {
        Effects.BombEffect(Vector3.Zero, ColorType.RED);
        var player = Scene.Root.FindAll<ParticleManager>().Single(player => player.IsLive);
        var lasts = player.DestroyItem;
        // With a duration of 2 seconds, the first return would be due 1 second into the second
        // use. The player must still be live at 1.5 seconds and gone at 2.1, so only the new
        // return counts.
        Game.Run(lasts / 2);
        ObjectPool.Instance.Restore_All();

        Effects.BombEffect(Vector3.Zero, ColorType.RED);
        // The same player is live again, which shows that the pool reused it.
        Assert.True(player.IsLive);
        Game.Run(lasts * 0.75f);
        Assert.True(player.IsLive);
        Game.Run(lasts * 0.3f);
        Assert.False(player.IsLive);
    }

    [Fact]
    public void A_spark_reports_its_arrival_once_and_puts_shaken_ends_back()
    {
        var (from, to, arrivals) = (Ground[0, 0].m_Item!, Ground[5, 5].m_Item!, 0);
        RainbowConvertEffect.EffectOptions[] both =
        [
            RainbowConvertEffect.EffectOptions.Vibration_Start,
            RainbowConvertEffect.EffectOptions.Vibration_End,
        ];

        Effects.GetRainbowConvertEffect().SetInfo(from, to, 0.3f, ColorType.RED, both, () => arrivals++);
        // Runs well past the flight of 0.3 seconds, so that a second report or a shake that goes
        // on would show.
        Game.Run(1);

        Assert.Equal(1, arrivals);
        AssertPiecesAreHome();
    }
}
