namespace Marzello.Game.Core;

public enum StreetTheme
{
    Day,
    Mint,
    Sunset,
    Night,
}

/// <summary>Sky, drifting clouds, hills and shops, made of strips that repeat across any window.</summary>
public sealed class StreetBackdrop : Component
{
    private const float Top = Screen.DesignHeight / 2;

    /// <summary>Interface units a second.</summary>
    private const float CloudSpeed = 7;
    private const float NightCloudAlpha = 0.3f;

    /// <summary>Heights above the plain road: the middles of the strips, and the sky's lower edge, hidden by the hills.</summary>
    private const float ShopsY = 168;
    private const float HillsY = 330;
    private const float HillFootY = 190;
    private const float SkyFootY = 260;
    private const float LaneY = -64;

    private readonly (Image Image, string Family)[] layers;
    private readonly Image hills;
    private readonly Image shops;
    private readonly Image lane = Kit.Strip("stage_lane");
    private readonly Image clouds = Kit.Strip("stage_clouds");

    internal StreetBackdrop(StreetTheme theme, float roadTop)
    {
        var sky = Band(roadTop + SkyFootY, Top);
        var meadow = Band(roadTop, roadTop + HillFootY);
        var road = Band(-Top, roadTop);
        hills = Kit.Strip(UiSprites.Variant("stage_hills", theme)).At(0, roadTop + HillsY);
        shops = Kit.Strip(UiSprites.Variant("stage_street", theme)).At(0, roadTop + ShopsY);
        layers =
        [
            (sky, "stage_sky"),
            (meadow, "stage_meadow"),
            (road, "stage_road"),
            (hills, "stage_hills"),
            (shops, "stage_street"),
        ];
        clouds
            .At(0, (roadTop + HillsY + Top) / 2)
            .With(new IdleMotion(seconds => clouds.TileOffset = new Vector2(seconds * CloudSpeed, 0)));
        Node.Add(sky, clouds, meadow, hills, road, lane.At(0, roadTop + LaneY), shops);
        Theme = theme;
    }

    public StreetTheme Theme
    {
        get;
        set
        {
            field = value;
            foreach (var (image, family) in layers)
                image.Sprite = UiSprites.Variant(family, value);
            clouds.Color = Color.White.WithAlpha(value == StreetTheme.Night ? NightCloudAlpha : 1);
        }
    }

    /// <summary>The scenery moves on to the next theme every ten stages.</summary>
    public static StreetTheme ThemeOf(int stage) =>
        (StreetTheme)(Math.Max(stage - 1, 0) / 10 % Enum.GetValues<StreetTheme>().Length);

    /// <summary>Shows the street as seen after driving so far to the right. What is further away passes more slowly.</summary>
    public void Travel(float distance)
    {
        lane.TileOffset = new Vector2(-distance, 0);
        shops.TileOffset = 0.6f * lane.TileOffset;
        hills.TileOffset = 0.2f * lane.TileOffset;
    }

    private static Image Band(float bottom, float top) =>
        new Image(null, 0, top - bottom).With(new Stretch()).At(0, (top + bottom) / 2);
}
