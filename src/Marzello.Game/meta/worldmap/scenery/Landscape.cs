namespace Marzello.Game.Meta;

/// <summary>Everything behind the nodes. It is cut into strips, of which only those near the view exist.</summary>
internal sealed class Landscape : Component
{
    public const int StripsPerScenery = 5;
    public const float StripHeight = Road.SceneryHeight / StripsPerScenery;

    /// <summary>The view, and the height of the tallest prop on both sides of it.</summary>
    private const float Reach = Screen.DesignHeight / 2 + 330;

    private readonly ScrollView view;
    private readonly Node strips = new("Landscape");
    private readonly Dictionary<int, Node> built = [];
    private readonly Dictionary<int, SceneryPlan> plans = [];
    private (int First, int Last, int Zones) shown;
    private int sceneries;

    public Landscape(ScrollView view)
    {
        this.view = view;
        view.Content.Add(strips);
    }

    /// <summary>Makes the landscape so many lands long, with a strip to spare at each end.</summary>
    public void Cover(int sceneryCount) => sceneries = sceneryCount;

    protected override void OnAnimate()
    {
        var wanted = (
            First: Math.Max((int)MathF.Floor((-view.Offset - Reach) / StripHeight), -1),
            Last: Math.Min(
                (int)MathF.Floor((-view.Offset + Reach) / StripHeight),
                sceneries * StripsPerScenery
            ),
            Zones: (int)MathF.Ceiling(Screen.Size.X / 2 / SceneryPlan.ZoneWidth)
        );
        if (sceneries == 0 || wanted == shown)
            return;

        foreach (var (index, strip) in built)
        {
            if (index >= wanted.First && index <= wanted.Last && wanted.Zones == shown.Zones)
                continue;
            strip.Destroy();
            built.Remove(index);
        }
        shown = wanted;
        for (var index = shown.First; index <= shown.Last; index++)
            if (!built.ContainsKey(index))
                strips.Add(built[index] = Build(index));
    }

    private Node Build(int strip)
    {
        var land = Math.Clamp(strip / StripsPerScenery, 0, sceneries - 1);
        if (!plans.TryGetValue(land, out var plan))
        {
            var bottom = land * Road.SceneryHeight;
            var below = land == 0 ? StripHeight : 0;
            var above = land == sceneries - 1 ? StripHeight : 0;
            plans[land] = plan = new SceneryPlan(land, (bottom - below, bottom + Road.SceneryHeight + above));
        }
        return new LandStrip(strip, land, sceneries, shown.Zones).Build(plan);
    }
}
