namespace Marzello.Game.Meta;

/// <summary>
/// Where the props of one land stand: clear of the road, the nodes and each other, and the same at every visit.
/// It is planned from the road outwards, as far as the window needs.
/// </summary>
internal sealed class SceneryPlan
{
    /// <summary>The width on each side of the road that is planned in one go. The first takes in a portrait window.</summary>
    public const float ZoneWidth = 350;

    private const float NodeRoom = 58;
    private const float ChestRoom = 46;
    private const float GateRoom = 125;
    private const float BorderRoom = 50;
    private const float CrossingRoom = 150;
    private const float TwinDistance = 300;

    /// <summary>Pictures are roundish, so the corners of their boxes may overlap things.</summary>
    private const float SolidShare = 0.86f;

    private readonly List<(Vector2 Middle, float Radius)> keptClear = [];

    /// <summary>The y of each of <see cref="keptClear"/>, rising, so that a try looks only at those nearby.</summary>
    private readonly float[] clearHeights;
    private readonly List<Placement> placements = [];
    private readonly Scenery scenery;
    private readonly Rng random;
    private readonly float bottom;
    private readonly float top;
    private int zones;

    /// <param name="index">The land's number from the foot of the road.</param>
    /// <param name="span">The heights between which props may stand.</param>
    public SceneryPlan(int index, (float Bottom, float Top) span)
    {
        (scenery, random) = (Scenery.At(index), new Rng(index));
        (bottom, top) = (
            span.Bottom + BorderRoom,
            span.Top - (scenery.Crossing?.Track is null ? BorderRoom : CrossingRoom)
        );
        for (var slot = Road.SlotNear(span.Bottom); slot < Road.SlotNear(span.Top); slot += 0.3f)
            keptClear.Add((Road.PointAt(slot), Road.HalfWidth + 6));

        var chests = TableDataManager.Instance.m_GoldBoxStage;
        foreach (var stage in Enumerable.Range(index * Road.StagesPerScenery + 1, Road.StagesPerScenery))
        {
            keptClear.Add((Road.PlaceOf(stage) + new Vector2(0, -6), NodeRoom));
            if (chests.Exists(chest => chest.stage == stage))
                keptClear.Add((Road.PlaceOf(stage) + Road.ChestOffset(stage), ChestRoom));
        }
        keptClear.Add((new Vector2(0, index * Road.SceneryHeight + 60), GateRoom));
        keptClear.Add((new Vector2(0, (index + 1) * Road.SceneryHeight + 60), GateRoom));
        keptClear.Sort((one, other) => one.Middle.Y.CompareTo(other.Middle.Y));
        clearHeights = [.. keptClear.Select(circle => circle.Middle.Y)];
    }

    public IReadOnlyList<Placement> Within(int zoneCount)
    {
        for (; zones < zoneCount; zones++)
        {
            // The largest go first, while there is room, but far apart: the gaps are for the smaller ones.
            var isByTheRoad = zones == 0;
            Scatter(scenery.Landmarks, tries: isByTheRoad ? 200 : 14, apart: 150);
            Scatter(scenery.Middling, tries: isByTheRoad ? 300 : 44, apart: 14);
            Scatter(scenery.Small, tries: isByTheRoad ? 200 : 50, apart: 14);
        }
        return placements;
    }

    private void Scatter(IReadOnlyList<Prop> kinds, int tries, float apart)
    {
        var sizes = kinds.Select(kind => kind.Bounds).ToArray();
        var next = random.Range(0, kinds.Count);
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var prop = kinds[next % kinds.Count];
            var bounds = sizes[next % kinds.Count];
            var scale = random.Range(0.88f, 1.04f);
            var reach = zones == 0 ? ZoneWidth - bounds.Size.X * scale / 2 : ZoneWidth;
            var place = new Vector2(
                (zones * ZoneWidth + random.Range(zones == 0 ? 0 : -ZoneWidth / 4, reach))
                    * (attempt % 2 * 2 - 1),
                float.Lerp(bottom, top, (attempt + random.Value) / tries)
            );
            var solid = Rect.Around(place + bounds.Center * scale, bounds.Size * scale * SolidShare);
            if (!IsFree(prop, solid, apart))
                continue;
            placements.Add(new Placement(prop, place, scale, solid));
            next++;
        }
    }

    private bool IsFree(Prop prop, Rect area, float apart)
    {
        if (area.Min.Y < bottom || area.Max.Y > top)
            return false;
        var lowest = Array.BinarySearch(clearHeights, area.Min.Y - GateRoom);
        for (
            var i = lowest < 0 ? ~lowest : lowest;
            i < clearHeights.Length && clearHeights[i] < area.Max.Y + GateRoom;
            i++
        )
        {
            var (middle, radius) = keptClear[i];
            if (Vector2.DistanceSquared(middle, Vector2.Clamp(middle, area.Min, area.Max)) < radius * radius)
                return false;
        }
        var withGap = Rect.Around(area.Center, area.Size + new Vector2(2 * apart));
        foreach (var other in placements)
            if (
                other.Solid.Overlaps(withGap)
                || (
                    ReferenceEquals(other.Prop, prop)
                    && Vector2.Distance(other.Solid.Center, area.Center) < TwinDistance
                )
            )
                return false;
        return true;
    }

    public readonly record struct Placement(Prop Prop, Vector2 Place, float Scale, Rect Solid);
}
