/*
 * Checks easing curves, tweens, sequences and animators by stepping the clock a fixed number of
 * frames and reading the node or the heard callbacks. A frame lasts a sixtieth of a second, so 0.1
 * seconds are 6 frames. Hear adds the frame number to each line, which lets a test pin down when a
 * callback ran.
 */
namespace Marzello.Tests.Engine;

public sealed class MotionTests : EngineTest
{
    private readonly Node node = Scene.Add(new Node());

    /// <summary>
    /// The points are easy to work out by hand: OutQuad at 0.5 is 1 - 0.5² = 0.75, and OutSine at a
    /// third is the sine of 30 degrees. OutBack goes past 1 on its way.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Apply(t), 3);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_a_yoyo_comes_back()
    {
        node.MoveLocalXTo(10, 0.1f)
            .Relative()
            .Delayed(0.1f)
            .Looped(2, LoopKind.Yoyo)
            .OnComplete(() => Hear("done"));
        Step(3);
        // Frame 3 is still within the delay of 6 frames. The tween must therefore start from 5 and
        // peak at 15 on frame 12, then be back at 5 on frame 18.
        node.At(5, 0);
        Step(9);
        Assert.Equal(15, node.LocalPosition.X, 2);
        Step(9);

        Assert.Equal(5, node.LocalPosition.X);
        AssertHeard("done@18");
    }

    [Fact]
    public void Speed_based_and_blended_moves_arrive()
    {
        // The second argument is a speed here: a distance of 5 at 10 per second takes 30 frames.
        node.MoveTo(new Vector3(3, 4, 0), 10).SpeedBased().OnComplete(() => Hear("arrived"));
        Step(30);
        // The two moves overlap in time and must add up, taking X from 3 to 5.
        node.MoveBy(Vector3.UnitX, 0.1f);
        node.MoveBy(Vector3.UnitX, 0.2f);
        Step(30);

        AssertHeard("arrived@30");
        Assert.Equal(5, node.Position.X, 3);
    }

    [Fact]
    public void A_sequence_runs_its_parts_in_order_on_every_loop_and_dies_with_any_of_them()
    {
        new Sequence()
            .AppendCallback(() => Hear("begin"))
            .Append(node.ScaleTo(2, 0.1f).OnComplete(() => Hear("grown")))
            .AppendInterval(0.05f)
            .Append(node.ScaleTo(1, 0.1f))
            .Looped(Tween.Endless);
        // One loop is 6 + 3 + 6 = 15 frames, so frame 22 falls in the second loop's pause, just
        // after "grown" on frame 21. Killing the node's tweens there ends the sequence with the
        // scale at 2.
        Step(22);
        node.KillAllTweens();
        Step(30);

        Assert.Equal(["begin", "grown", "begin", "grown"], Heard.Select(line => line.Split('@')[0]));
        Assert.Equal(2, node.Scale.X);
    }

    [Fact]
    public void Completing_runs_the_callback_once_and_killing_never()
    {
        node.ScaleTo(2, 1).OnComplete(() => Hear("completed"));
        node.CompleteTweens();
        node.ScaleTo(3, 1).OnComplete(() => Hear("killed"));
        node.KillTweens();
        // Longer than the killed tween's one second, so a survivor would have reached 3 and been
        // heard.
        Step(90);

        Assert.Equal(2, node.Scale.X);
        AssertHeard("completed@0");
    }

    [Fact]
    public void An_animator_follows_its_parameters_and_starts_afresh_when_switched_on()
    {
        var animator = node.Attach(
            new Animator()
                .State("Open", new Clip(0.1f).Scale(node, (0, 0), (0.1f, 1)))
                .State("Idle", new Clip(1).Looping())
                .State(
                    "Close",
                    new Clip(0.1f).Event(0.1f, () => node.SetActive(false)).Event(0.1f, () => Hear("late"))
                )
                .After("Open", "Idle")
                .When("CLOSE", true, to: "Close")
        );
        Step(10);
        Assert.Equal(("Idle", 1), (animator.Current, node.Scale.X));
        animator.SetBool("CLOSE", true);
        // Both events of "Close" fall due at the same moment. The first switches the node off, so
        // the second must not run.
        Step(6);
        Assert.False(node.ActiveSelf);

        node.SetActive(true);
        Assert.Equal(("Open", 0, false), (animator.Current, node.Scale.X, animator.GetBool("CLOSE")));
        AssertHeard("");
    }
}
