/*
 * Checks the moving decorations of the map: path followers, the paths themselves, rocking objects
 * and clouds. Each test adds one to the scene, steps the clock at 60 frames a second and compares
 * its place or angle with values worked out from speed and time.
 */
using Marzello.Tests.Engine;

namespace Marzello.Tests.Map;

public class DecorationTests : EngineTest
{
    [Fact]
    public void A_follower_keeps_an_even_pace_between_uneven_points_and_stops_at_the_end()
    {
        var path = Scene.Add(new MotionPath(new(0, 0, 0), new(60, 0, 0), new(200, 0, 0)).At(0, 7));
        var follower = Scene.Add(new FollowMotionPath(path) { speed = 50 });
        foreach (var x in (float[])[50, 100, 150])
        {
            Step(60);
            Assert.Equal(x, follower.Node.Position.X, 1.5);
        }
        // Two more seconds would carry it past 200, so it must stop exactly there and switch
        // itself off.
        Step(120);
        Assert.Equal((false, new Vector3(200, 7, 0)), (follower.Enabled, follower.Node.Position));
        // Point 1 lies 60 along a path of 200.
        Assert.Equal(0.3f, path.GetNormalizedUV(1), 0.01);
    }

    /// <summary>
    /// It starts at a tenth of 100, which is 10. One second at -40 leads to -30, which wraps round
    /// to 70.
    /// </summary>
    [Fact]
    public void A_follower_going_backwards_faces_that_way_and_wraps_round()
    {
        var path = Scene.Add(new MotionPath(new(0, 0, 0), new(100, 0, 0)));
        var follower = Scene.Add(
            new FollowMotionPath(path)
            {
                speed = -40,
                loop = true,
                startPosition = 0.1f,
            }
        );
        Step(60);
        Assert.Equal(70, follower.Node.Position.X, 1.5);
        Assert.Equal(-1, follower.Node.Scale.X);
    }

    /// <summary>
    /// A path of a single point is given a length of 10. One whose last point repeats the first
    /// counts as a ring, with the same normal at both ends. The side lane lies 140 off: 220 becomes
    /// 360 and 221 becomes 81.
    /// </summary>
    [Fact]
    public void Paths_are_mended_closed_and_given_their_side_lane()
    {
        Assert.Equal(10, Scene.Add(new MotionPath(Vector3.One)).length, 0.01);

        var ring = Scene.Add(new MotionPath(new(220, 0, 0), new(221, 90, 0), new(0, 50, 0), new(220, 0, 0)));
        Assert.True(ring.looping);
        Assert.Equal(ring.NormalOnPath(0), ring.NormalOnPath(1));
        Assert.Equal([360, 81], ring.truckPoints[..2].Select(point => point.X));
    }

    [Fact]
    public void Rocking_waits_swings_both_ways_easing_out_and_repeats()
    {
        var rocking = Scene.Add(new Rocking { IsLoop = true });
        foreach (
            var (frame, degrees) in ((int, float)[])
                [(66, 0), (96, -7.5f), (126, -10), (186, 10), (192, 10), (252, -10)]
        )
        {
            // The frames in the table are absolute, so only the difference is stepped. Halfway
            // from 66 to 126 the angle is already three quarters of -10, which shows the easing
            // out.
            Step(frame - (int)Clock.Frame);
            Assert.Equal(degrees, rocking.Node.Rotation, 0.1);
        }
    }

    [Fact]
    public void A_cloud_drifts_its_distance_once()
    {
        var cloud = Scene.Add(new Cloud([.. MapSprites.Clouds.Select(sprite => new Image(sprite))]));
        Step(4000);
        // The drift may go either way, so only the distance is compared.
        Assert.Equal(700, Math.Abs(cloud.Node.LocalPosition.X - cloud.startpos.X), 0.5);
    }
}
