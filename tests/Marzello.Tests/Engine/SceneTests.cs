/*
 * Checks the life of a scene: component events, failures, routines, scene loads and reparenting.
 * Probe components and routines report to Hear, which notes the frame, so one string shows both
 * order and timing. Frame 0 is the time before the first Step.
 */
namespace Marzello.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// Building the tree calls nothing. Once it is in the scene, all are created before any is
    /// enabled, and first frames come before ordinary ones. The hidden probe c is not called at
    /// all.
    /// </summary>
    [Fact]
    public void A_tree_is_created_whole_before_it_is_enabled_and_only_once_it_is_in_the_scene()
    {
        var sleeper = new Probe("c", Hear).Hidden();
        var tree = new Probe("a", Hear).Add(new Probe("b", Hear), sleeper);
        AssertHeard("");

        Scene.Add(tree);
        AssertHeard("a.create@0 b.create@0 a.enable@0 b.enable@0");
        Step();
        AssertHeard("a.first@1 b.first@1 a.frame@1 b.frame@1");
        tree.Node.Destroy();
        Step();
        AssertHeard("a.disable@1 b.disable@1 a.destroy@1 b.destroy@1");
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        // The throw sits in a conditional because the lambda must be a single expression that is
        // allowed to stand as a statement.
        Scene.Add(
            new Probe("a", what => _ = what == "a.frame" ? throw new InvalidOperationException("boom") : 0)
        );
        Scene.Add(new Probe("b", Hear));
        Step();

        Assert.Contains("b.frame@1", Heard);
        Assert.Contains("boom", Assert.Single(Host.Errors));
        // The base class fails a test that leaves errors behind, so the expected one is taken out.
        Host.Errors.Clear();
    }

    [Fact]
    public void Routines_resume_in_their_own_part_of_the_frame()
    {
        var owner = Scene.Add(new Probe("", _ => { }));
        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(0.1f);
        }
        IEnumerator<Wait> Timeline()
        {
            Hear("start");
            yield return Wait.Seconds(0);
            Hear("zero");
            yield return Wait.EndOfFrame;
            Hear("end");
            yield return Wait.EndOfFrame;
            Hear("end");
            // Started at the end of frame 2, the inner wait of 0.1 seconds lasts 6 frames and ends
            // on frame 8.
            yield return Wait.For(owner.StartRoutine(Inner()));
            Hear("inner");
            // At triple speed, half a second passes in 10 frames, which leads from 8 to 18.
            Clock.Scale = 3;
            yield return Wait.Seconds(0.5f);
            Hear("scaled");
        }
        owner.StartRoutine(Timeline());
        Step(30);

        AssertHeard("start@0 zero@1 end@1 end@2 inner@8 scaled@18");
    }

    /// <summary>
    /// The parent goes off and on again before any frame runs. The routine is lost for good, while
    /// the call after 3 frames and the tween of 6 go on as if nothing had happened.
    /// </summary>
    [Fact]
    public void Switching_off_ends_routines_but_not_tweens_or_delayed_calls()
    {
        var owner = new Probe("", _ => { });
        var parent = Scene.Add(Node.Group("Parent", owner));
        IEnumerator<Wait> Timeline()
        {
            yield return Wait.Frame;
            Hear("routine");
        }
        owner.StartRoutine(Timeline());
        owner.CallLater(0.05f, () => Hear("call"));
        owner.Node.ScaleTo(2, 0.1f).OnComplete(() => Hear("tween"));
        parent.SetActive(false);
        parent.SetActive(true);
        Step(10);

        AssertHeard("call@3 tween@6");
    }

    [Fact]
    public void A_scene_load_resets_class_wide_state_except_what_is_kept()
    {
        // Watched while Count is still 3, the value that the load must bring back.
        ClassState.Watch([typeof(Tally)]);
        Scene.Register("next", () => new Node());
        (Tally.Count, Tally.Kept) = (7, 7);
        Tally.Seen.Add(1);
        // A tween of the old scene, which must not run on into the new one.
        Tween.Value(0, 1, 0.1f, _ => Hear("stale"));

        Scene.LoadNow("next");
        Step(10);

        Assert.Equal((3, 7, 0), (Tally.Count, Tally.Kept, Tally.Seen.Count));
        AssertHeard("");
    }

    /// <summary>
    /// The offset from the parent is (2, 3, -3). Turned back by 90 degrees it is (3, -2), and
    /// halved for the scale (1.5, -1). Z is neither turned nor scaled.
    /// </summary>
    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var child = Scene.Add(new Node().At(3, 4, -1));
        child.SetParent(Scene.Add(new Node().At(1, 1, 2).Scaled(2).Rotated(90)), keepWorld: true);

        Assert.Equal(new Vector3(1.5f, -1, -3), child.LocalPosition);
        Assert.Equal((new Vector3(3, 4, -1), Vector2.One), (child.Position, child.WorldScale));
    }

    private static class Tally
    {
        public static readonly List<int> Seen = [];
        public static int Count = 3;

        [KeptAcrossScenes]
        public static int Kept;
    }

    private sealed class Probe(string name, Action<string> hear) : Component
    {
        protected override void OnCreate() => hear(name + ".create");

        protected override void OnEnable() => hear(name + ".enable");

        protected override void OnFirstFrame() => hear(name + ".first");

        protected override void OnFrame() => hear(name + ".frame");

        protected override void OnDisable() => hear(name + ".disable");

        protected override void OnDestroy() => hear(name + ".destroy");
    }
}
