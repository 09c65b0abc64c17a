namespace Marzello.Game.Meta;

/// <summary>The pictures of the path. Those of the landscape are listed with their <see cref="Scenery"/>.</summary>
public static class MapSprites
{
    public const string ClearedNode = "map_node_open";
    public const string CurrentNode = "map_node_current";
    public const string HardNode = "map_node_hard";
    public const string LockedNode = "map_node_locked";
    public const string NodeGlow = "map_node_glow";
    public const string Padlock = "map_node_lock";
    public const string Skull = "map_skull";
    public const string Star = "map_star";
    public const string EmptyStar = "map_star_empty";
    public const string Marker = "map_marker";
    public const string ClosedChest = "map_chest_closed";
    public const string OpenChest = "map_chest_open";
    public const string GateBar = "map_gate_bar";
    public const string RoadDot = "map_road_dot";
    public const string Balloon = "map_balloon";

    public static readonly IReadOnlyList<string> Clouds = ["map_cloud_0", "map_cloud_1", "map_cloud_2"];
    public static readonly IReadOnlyList<string> Bird = ["map_bird_0", "map_bird_1"];

    /// <summary>By the theme in the gate table.</summary>
    public static readonly string[] Gates =
    [
        "Button1_1",
        "Button2_1",
        "Button3_1",
        "Button4_1",
        "Button5_1",
        "Button2_1",
        "Button3_1",
        "Button8_1",
        "Button9_1",
    ];

    /// <summary>The pictures of all the lands, for the content check.</summary>
    public static IEnumerable<string> OfLands => Scenery.All.SelectMany(land => land.Pictures);
}
