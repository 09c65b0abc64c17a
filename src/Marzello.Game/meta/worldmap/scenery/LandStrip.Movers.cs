/*
 * Adds the moving things to a strip of scenery: a vehicle crossing near its top border, and a sky
 * of glitter, clouds, birds or a balloon. AddSky chooses by night and by the strip's index.
 * Vehicles and fliers both go through AddMover, which sends them along a looping path whose ends
 * lie beyond the road's sides. Clouds are left to a Cloud component instead.
 */
namespace Marzello.Game.Meta;

// What drives, sails, flies and drifts.
internal sealed partial class LandStrip
{
    private const float TrackBelowBorder = 104;
    private const float OutOfSight = 140;
    private const float CloudAlpha = 0.92f;

    private void AddCrossing(Traffic traffic)
    {
        var vehicle = new Image(traffic.Sprite);
        // Without a track the vehicle sways along the water, 34 above the border.
        var lane = new Vector3(0, Top + 34, MapLayers.Water);
        if (traffic.Track is { } track)
        {
            strip.Add(Kit.Strip(track).At(0, Top - TrackBelowBorder, MapLayers.Water));
            // Lifts the vehicle by half its height, less 14, to stand it on the track. One 100
            // high runs at Top - 104 + 50 - 14 = Top - 68.
            lane = new Vector3(0, Top - TrackBelowBorder + vehicle.Height / 2 - 14, MapLayers.Traffic);
        }
        else
            vehicle.Swaying();
        // Both ends lie 140 past the half width, so the loop's jump back to the start happens out
        // of view.
        var reach = new Vector3(HalfWidth + OutOfSight, 0, 0);
        AddMover(vehicle, traffic.Speed, lane - reach, lane + reach);
    }

    private void AddSky()
    {
        if (scenery.IsNight)
        {
            // Night has glitter only. The rate grows with the zones, so a taller strip is as
            // densely lit as a short one.
            strip.Add(
                MapSparkles
                    .Field(2 * HalfWidth, Landscape.StripHeight, 4 * zones)
                    .At(0, (Bottom + Top) / 2, MapLayers.Sky)
            );
            return;
        }
        // Strips with an even index get a flier, the others one group of clouds for each zone.
        if (index % 2 == 0)
            AddFlier();
        else
            for (var zone = 0; zone < zones; zone++)
                AddClouds(x: (2 * zone + 1) * SceneryPlan.ZoneWidth - HalfWidth - 150);
    }

    /// <summary>
    /// The group is centred on the strip's bottom border, so it drifts over the seam with the strip
    /// below.
    /// </summary>
    private void AddClouds(float x)
    {
        Image[] clouds =
        [
            new Image(MapSprites.Clouds[0]).At(-190, 0),
            new Image(MapSprites.Clouds[1]).At(210, 110),
            new Image(MapSprites.Clouds[2]).At(-20, -90),
        ];
        strip.Add(
            new Node("Clouds") { Alpha = CloudAlpha }
                .At(x, Bottom, MapLayers.Sky)
                .AddAll(clouds)
                .With(new Cloud(clouds))
        );
    }

    private void AddFlier()
    {
        var flier = scenery.HasBalloons
            ? new Image(MapSprites.Balloon).Swaying(3, 4).Node
            : Node.Group(
                "Birds",
                Bird(6).At(0, 0),
                Bird(7).At(-58, 32).Scaled(0.8f),
                Bird(5).At(-74, -26).Scaled(0.7f)
            );
        var reach = HalfWidth + OutOfSight;
        // Each waypoint gets its own random height, kept 150 clear of both borders, so the flight
        // rises and falls.
        Vector3 Waypoint(float x) => new(x, random.Range(Bottom + 150, Top - 150), MapLayers.Sky);
        // Only even strips have fliers, so the test for 4 flips the sign from one flier to the
        // next: indexes 0 and 4 are positive, 2 and 6 negative.
        var speed = (scenery.HasBalloons ? 26 : 70) * (index % 4 == 0 ? 1 : -1);
        AddMover(flier, speed, Waypoint(-reach), Waypoint(-reach / 3), Waypoint(reach / 3), Waypoint(reach));
    }

    private static Image Bird(float flapsPerSecond) =>
        new Image(MapSprites.Bird[0]).With(new Flipbook(flapsPerSecond, MapSprites.Bird));

    /// <summary>
    /// The course needs at least one point, as the mover is first set on course[0]. The path joins
    /// the same parent as the mover, so both use the strip's coordinates. A drawn start position
    /// keeps the movers from setting off in step.
    /// </summary>
    private void AddMover(Node mover, float speed, params Vector3[] course)
    {
        var path = new MotionPath(course);
        mover.LocalPosition = course[0];
        strip.Add(
            path,
            mover.With(
                new FollowMotionPath(path)
                {
                    speed = speed,
                    loop = true,
                    startPosition = Rng.Looks.Value,
                }
            )
        );
    }
}
