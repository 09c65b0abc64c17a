/*
 * Turns a strip number into one node that holds the ground, the sky and the props of that stretch,
 * with a gate, a border or the closing truck where the number calls for it. Landscape creates the
 * object and calls Build, whose steps all add to the shared strip node. Props come from the plan
 * of the whole land, while patches and speckles are drawn from the strip's own random numbers.
 */
namespace Marzello.Game.Meta;

/// <summary>Builds one strip of the landscape. Everything in it is placed in the map's own coordinates.</summary>
/// <param name="index">−1 lies before the first gate.</param>
/// <param name="zones">How far it reaches to each side, in <see cref="SceneryPlan.ZoneWidth"/>.</param>
internal sealed partial class LandStrip(int index, int land, int landCount, int zones)
{
    private const float GateLift = 62;

    /// <summary>The truck that waits at the end of the road.</summary>
    private const string Palace = "29";

    private readonly Node strip = new($"Strip {index}");
    private readonly Scenery scenery = Scenery.At(land);
    /// <summary>
    /// Seeded with the strip number, so a strip that was destroyed gets the same patches when it is
    /// built again.
    /// </summary>
    private readonly Rng random = new(index);

    private float Bottom => index * Landscape.StripHeight;
    private float Top => Bottom + Landscape.StripHeight;
    private float HalfWidth => zones * SceneryPlan.ZoneWidth;
    private bool IsBeyondTheEnd => index == landCount * Landscape.StripsPerScenery;
    /// <summary>
    /// With five strips to a land, strips 0, 5 and 10 begin lands 0, 1 and 2. Strip −1 counts as
    /// land 0 and the strip past the end as the last land, so neither gets a gate.
    /// </summary>
    private bool BeginsLand => index == land * Landscape.StripsPerScenery;
    private bool MeetsNextLand =>
        index + 1 == (land + 1) * Landscape.StripsPerScenery && land + 1 < landCount;

    public Node Build(SceneryPlan plan)
    {
        AddGround();
        // Past the end the truck replaces the road. Elsewhere the road gets this land's colours
        // twice unless another land follows, so its blend changes nothing.
        if (IsBeyondTheEnd)
            AddPalace();
        else
            strip.Add(RoadMesh.Between(Bottom, Top, scenery, MeetsNextLand ? Scenery.At(land + 1) : scenery));
        if (BeginsLand)
            AddGate();
        if (MeetsNextLand)
            AddBorder();
        // The plan returns the whole land's props. Taking the lower edge in and leaving the upper
        // one out gives a prop on a shared edge to one strip only.
        foreach (var (prop, place, scale, solid) in plan.Within(zones))
            if (place.Y >= Bottom && place.Y < Top)
                strip.Add(prop.Build().At(place.X, place.Y, MapLayers.PropAt(solid.Min.Y)).Scaled(scale));
        AddSky();
        return strip;
    }

    private void AddGround()
    {
        // The extra unit closes the hairline between two strips.
        strip.Add(
            Image
                .Flat(scenery.Ground, 2 * HalfWidth, Landscape.StripHeight + 1)
                .At(0, (Bottom + Top) / 2, MapLayers.Ground)
        );
        // Going outwards keeps the inner zones' draws the same when a wider window adds zones.
        for (var zone = 0; zone < zones; zone++)
        {
            Sprinkle(scenery.Patch, zone, count: 2, scale: 1.1f);
            Sprinkle(scenery.Speckle, zone, count: 6, scale: 1);
        }
    }

    private void Sprinkle(string sprite, int zone, int count, float scale)
    {
        for (var made = 0; made < count; made++)
        {
            var picture = new Image(sprite).Scaled(scale);
            var margin = picture.Height * scale / 2;
            // Even turns go left and odd ones right: in zone 1 a draw of 0.5 gives −525, then 525.
            var x = (zone + random.Value) * SceneryPlan.ZoneWidth * (made % 2 * 2 - 1);
            strip.Add(picture.At(x, random.Range(Bottom + margin, Top - margin), MapLayers.Patches));
        }
    }

    private void AddGate()
    {
        // The depth comes from the foot at Bottom, not from the raised middle, as props too are
        // sorted by their lower edge.
        var gate = new gateway().At(0, Bottom + GateLift, MapLayers.PropAt(Bottom));
        gate.gatewaybgsetting(land % gateway.LookCount);
        strip.Add(gate);
    }

    private void AddBorder()
    {
        strip.Add(Kit.Strip(scenery.Border).At(0, Top, MapLayers.Border));
        if (scenery.Crossing is { } traffic)
            AddCrossing(traffic);
    }

    private void AddPalace() =>
        strip.Add(
            Node.Group(
                    "Palace",
                    Kit.Sunburst(440),
                    new Image(Sprites.TruckShadow).At(0, -92),
                    new Image(Palace),
                    MapSparkles.Field(340, 260, perSecond: 6)
                )
                .At(0, Bottom + 70, MapLayers.PropAt(Bottom))
        );
}
