/*
 * Lays out the car-port screen: scenery at the back, then the manager's yard, then the exit
 * button. The constructor adds the scenery node empty, which fixes its place behind the others,
 * and ShowScenery fills it when StartUI first runs. Heights are measured from the middle of the
 * screen, and the sky and ground meet at Horizon.
 */
namespace Marzello.Game.Meta;

public sealed partial class UI_CarPort
{
    /// <summary>Where the paving meets the fence.</summary>
    private const float Horizon = 340;
    /// <summary>
    /// The upper edge of the design screen; the lower edge is −Top.
    /// </summary>
    private const float Top = Screen.DesignHeight / 2;

    /// <summary>What stands beside the yard in a wide window, from back to front.</summary>
    private static readonly (string Sprite, float X, float Y)[] Props =
    [
        ("town_house_mint", -880, 300),
        ("town_bakery", -620, 310),
        ("town_cafe", 640, 300),
        ("town_house_lemon", 890, 300),
        ("carport_pump", -390, 210),
        ("town_lamp", 380, 220),
        ("town_tree", -800, 90),
        ("carport_table", 520, 60),
        ("carport_table", 760, 20),
        ("carport_tyres", -410, 20),
        ("town_fountain", -630, -90),
        ("town_tree", 920, -100),
        ("carport_cone", 360, -130),
        ("carport_table", 620, -190),
        ("town_bench", -860, -220),
        ("carport_cone", -360, -250),
        ("town_bush", -560, -350),
        ("town_lamp", -720, -360),
        ("town_bench", 450, -360),
        ("town_bush", 820, -370),
    ];

    /// <summary>
    /// Repeats a name for each place it is used, so carport_table comes up three times.
    /// </summary>
    public static IEnumerable<string> PropPictures => Props.Select(prop => prop.Sprite);

    /// <summary>
    /// Its child count tells ShowScenery whether the scenery has been built, so anything added here
    /// earlier would keep the scenery from being built.
    /// </summary>
    private readonly Node scenery = new("Scenery");

    public UI_CarPort()
        : base(GAMESTATE.CarPort) =>
        Node.Add(scenery, m_carportmanager, ExitButton(ExitClick).Named("LeaveCarPort"));

    /// <summary>The tutorial lays a second one over it.</summary>
    internal static Image ExitButton(Action onClick) =>
        Kit.RoundButton(Glyphs.Back, onClick, Tone.Pink, 92).At(-262, 487);

    /// <summary>Built on the first visit: many runs never come here.</summary>
    private void ShowScenery()
    {
        if (scenery.Children.Count > 0)
            return;
        var clouds = Kit.Strip("stage_clouds").At(0, Top - 70);
        // Children go in from back to front. The sky fills Horizon to Top and the ground −Top to
        // Horizon, each centred between its two edges. Were Top 600, the sky would be 260 high
        // around 470 and the ground 940 high around −130, meeting at 340.
        scenery
            .Add(
                new Image(Sprites.CarPortSky, 0, Top - Horizon)
                    .With(new Stretch())
                    .At(0, (Top + Horizon) / 2),
                clouds.With(new IdleMotion(seconds => clouds.TileOffset = new Vector2(seconds * 8, 0))),
                Kit.Strip(Sprites.CarPortSkyline).At(0, Horizon + 110),
                new Image(Sprites.CarPortGround, 0, Top + Horizon) { Fit = ImageFit.Tile }
                    .With(new Stretch(), new Collider(), new BGManager())
                    .At(0, (Horizon - Top) / 2),
                Kit.Strip(Sprites.CarPortFence).At(0, Horizon + 10),
                new Image(Sprites.CarPortLot, 616, 700).At(0, -56).Add(Bays()),
                Kit.Strip(Sprites.CarPortHedge).At(0, 40 - Top)
            )
            .AddAll(Props.Select(prop => new Image(prop.Sprite).At(prop.X, prop.Y)));
    }

    /// <summary>
    /// Fifteen bays in three columns make five rows of 180 by 128 cells: 540 by 640, which fits the
    /// 616 by 700 lot.
    /// </summary>
    private static Node Bays() =>
        new Node("Bays") { Alpha = 0.5f }
            .With(new Grid(180, 128, columns: 3))
            .AddAll(Enumerable.Range(0, 15).Select(_ => new Image(Sprites.CarPortBay)));
}
