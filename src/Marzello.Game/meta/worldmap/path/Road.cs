namespace Marzello.Game.Meta;

/// <summary>
/// The course of the road up the map, in interface units. Places along it are counted in slots from the first gate:
/// each scenery has a slot for each of its stages, and a few empty ones where the road straightens to pass a gate.
/// </summary>
public static class Road
{
    public const int StagesPerScenery = 25;
    public const float SceneryHeight = 3125;
    public const float HalfWidth = 40;

    private const int EmptySlots = 3;
    private const int SlotsPerScenery = StagesPerScenery + EmptySlots;
    private const int SwingsPerScenery = 3;
    private const float SlotHeight = SceneryHeight / SlotsPerScenery;
    private const float SlotsToStraighten = 2.4f;

    private const float Swing = 185;
    private const float SwingVariation = 28;

    /// <summary>The road climbs faster in its bends than across the map, which keeps the nodes evenly apart.</summary>
    private const float BendStretch = 25;

    private const float ChestDistance = 104;

    public static Vector2 PlaceOf(int stage) => PointAt(SlotOf(stage));

    /// <summary>Where a stage's chest stands, from its node: square to the road, on the side with more room.</summary>
    public static Vector2 ChestOffset(int stage)
    {
        var side = AcrossAt(SlotOf(stage)) * ChestDistance;
        return side.X * PlaceOf(stage).X > 0 ? -side : side;
    }

    /// <summary>The middle of the road. Slots between whole numbers and beyond both ends count too.</summary>
    public static Vector2 PointAt(float slot)
    {
        var fromGate = Math.Abs(slot - MathF.Round(slot / SlotsPerScenery) * SlotsPerScenery);
        var freedom = Ease.InOutSine.Apply(Math.Min(fromGate / SlotsToStraighten, 1));
        var angle = slot / SlotsPerScenery * SwingsPerScenery * MathF.Tau;
        var reach = Swing + SwingVariation * MathF.Sin(slot * 0.29f);
        return new Vector2(
            freedom * reach * MathF.Sin(angle),
            slot * SlotHeight - freedom * BendStretch * MathF.Sin(2 * angle)
        );
    }

    /// <summary>The unit vector square to the road, to the left of someone climbing it.</summary>
    public static Vector2 AcrossAt(float slot)
    {
        var along = Vector2.Normalize(PointAt(slot + 0.05f) - PointAt(slot - 0.05f));
        return new Vector2(-along.Y, along.X);
    }

    /// <summary>The slot at about this height; the bends make it up to a quarter of a slot off.</summary>
    public static float SlotNear(float y) => y / SlotHeight;

    private static float SlotOf(int stage) =>
        stage - 1 + (stage - 1) / StagesPerScenery * EmptySlots + (EmptySlots + 1) / 2f;
}
