/*
 * Holds the fixed table of lands, each with its colours, its props in three sizes and the traffic
 * at its upper border. At turns a land number into an entry and starts over after the last, so
 * with six entries land 6 is the town again. LandStrip and RoadMesh take the colours and ground
 * pictures from an entry, and SceneryPlan scatters its three prop lists. Pictures gathers the
 * sprite names of an entry and drops the nulls left by props without a part or lands without a
 * crossing.
 */
namespace Marzello.Game.Meta;

/// <summary>One of the lands that the road climbs through.</summary>
/// <param name="Name">The ending of the names of its ground pictures.</param>
internal sealed record Scenery(string Name, Color Ground, Color RoadFill, Color RoadEdge, Color RoadDots)
{
    /// <summary>From the bottom up, and then again. A border's picture holds the colour of the land above it.</summary>
    public static readonly IReadOnlyList<Scenery> All =
    [
        new("town", "#ffd3df", "#fff6e0", "#d98a5a", "#ff8fb4")
        {
            // A bare name becomes a Prop through its implicit conversion. Scatter starts at a
            // random place in the list and moves on only after placing a prop, so the kinds take
            // turns and one that finds no room is tried again.
            Landmarks = ["town_bakery", "town_cafe", "town_clock_tower"],
            Middling =
            [
                "town_house_mint",
                "town_house_lemon",
                "town_fountain",
                "town_house_sky",
                new("town_tree") { Rocks = 4 },
            ],
            Small =
            [
                "town_bush",
                "town_lamp",
                new("town_pinwheel_pole") { Part = ("town_pinwheel", 0, 46), Spins = -140 },
                "town_bench",
            ],
            Crossing = new("map_scooter", Speed: 90, Track: "map_street"),
        },
        new("meadow", "#9bdf6e", "#ffeec2", "#b9803f", "#e0b470")
        {
            Landmarks =
            [
                new("meadow_windmill") { Part = ("meadow_windmill_sails", 0, 45), Spins = -35 },
                "meadow_cottage",
                "meadow_pond",
            ],
            Middling = [new("meadow_tree") { Rocks = 2 }, "meadow_hive", "meadow_fence"],
            Small = [new("meadow_flower") { Rocks = 8 }, "meadow_mushroom", "meadow_bush"],
            HasBalloons = true,
        },
        new("beach", "#ffe7a6", "#fffaf0", "#e0a050", "#4cc6f0")
        {
            Landmarks =
            [
                "beach_lighthouse",
                "beach_hut",
                new("beach_lagoon") { Part = ("map_boat", 0, 36), Rocks = 6 },
            ],
            Middling = [new("beach_palm") { Rocks = 4 }, "beach_parasol", "beach_castle"],
            Small = ["beach_ring", "beach_starfish", new("beach_ball") { Spins = 50 }, "beach_shell"],
            Crossing = new("map_boat", Speed: 45, Track: null),
        },
        new("canyon", "#c98a58", "#ffe2b4", "#6b3a1e", "#b06a38")
        {
            Landmarks =
            [
                "canyon_mesa",
                new("canyon_mill") { Part = ("canyon_mill_wheel", -52, -42), Spins = 45 },
                "canyon_volcano",
                "canyon_pool",
            ],
            Middling = [new("canyon_cactus") { Rocks = 4 }, "canyon_slab", "canyon_wafers"],
            Small = ["canyon_rocks", "canyon_sign"],
            Crossing = new("map_train", Speed: 110, Track: "map_rails"),
        },
        new("peaks", "#dcf1ff", "#ffe0ec", "#7fa6dc", "#ffffff")
        {
            Landmarks = ["peaks_mountain", "peaks_igloo", "peaks_sundae"],
            Middling = ["peaks_pine", new("peaks_snowman") { Rocks = 5 }, "peaks_pine", "peaks_pop"],
            Small = ["peaks_crystal", "peaks_drift", new("peaks_flake") { Spins = 30 }],
            HasBalloons = true,
        },
        new("fair", "#43348c", "#8f76e0", "#271c5c", "#ffe27a")
        {
            Landmarks =
            [
                new("fair_wheel_stand")
                {
                    // The wheel's middle lies 80 above the stand's. Only the part turns, at 14
                    // degrees a second or about 26 seconds a round, and the plan keeps room for
                    // both pictures together.
                    Part = ("fair_wheel", 0, 80),
                    PartIsBehind = true,
                    Spins = 14,
                },
                "fair_tent",
                "fair_carousel",
            ],
            Middling = ["fair_stall", new("fair_balloons") { Rocks = 6 }, "fair_tree"],
            Small = ["fair_lantern", "fair_gumdrops", new("fair_star") { Spins = -40 }],
            Crossing = new("map_train", Speed: 80, Track: "map_rails"),
            IsNight = true,
        },
    ];

    /// <summary>
    /// Lets the table above give colours as text; they are parsed once, when the table is built.
    /// </summary>
    private Scenery(string name, string ground, string roadFill, string roadEdge, string roadDots)
        : this(name, Color.Parse(ground), Color.Parse(roadFill), Color.Parse(roadEdge), Color.Parse(roadDots))
    { }

    /// <summary>
    /// Placed first, while there is most room, and kept 150 clear of other props. The list must not
    /// be empty, because Scatter takes an index modulo its count; the same holds for the two lists
    /// below.
    /// </summary>
    public required IReadOnlyList<Prop> Landmarks { get; init; }
    /// <summary>
    /// Placed second, with a gap of 14. Props of one kind stay 300 apart, but kinds are compared by
    /// reference: the pine listed twice in the peaks makes two kinds, so it gets two turns in four
    /// and two pines may stand closer.
    /// </summary>
    public required IReadOnlyList<Prop> Middling { get; init; }
    /// <summary>
    /// Placed last in each zone, to fill the gaps that the larger props leave.
    /// </summary>
    public required IReadOnlyList<Prop> Small { get; init; }

    /// <summary>What crosses the road just before the gate to the next land.</summary>
    public Traffic? Crossing { get; init; }

    /// <summary>Balloons fly here in place of birds.</summary>
    public bool HasBalloons { get; init; }
    /// <summary>
    /// False unless a land sets it, as the fair does.
    /// </summary>
    public bool IsNight { get; init; }

    /// <summary>
    /// Built from Name, so the town asks for "map_patch_town". Renaming a land changes which patch,
    /// speckle and border pictures it looks for.
    /// </summary>
    public string Patch => "map_patch_" + Name;
    public string Speckle => "map_speckle_" + Name;

    /// <summary>Its upper edge.</summary>
    public string Border => "map_border_" + Name;

    /// <summary>Every picture that it names.</summary>
    public IEnumerable<string> Pictures =>
        Landmarks
            .Concat(Middling)
            .Concat(Small)
            .SelectMany(prop => new[] { prop.Sprite, prop.Part?.Sprite })
            .Concat([Patch, Speckle, Border, Crossing?.Sprite, Crossing?.Track])
            .OfType<string>();

    /// <param name="index">Counted from 0 at the foot of the road.</param>
    public static Scenery At(int index) => All[index % All.Count];
}

/// <param name="Track">What it drives on; null to sail on the border's river.</param>
internal sealed record Traffic(string Sprite, float Speed, string? Track);
