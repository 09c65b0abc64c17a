namespace Marzello.Game.Meta;

/// <summary>The z of everything on the map, from far to near. The nodes lie at 0, so no scenery ever covers one.</summary>
internal static class MapLayers
{
    public const float Ground = 9;
    public const float Patches = 8;
    public const float Border = 7;
    public const float Water = 6;
    public const float Road = 5;
    public const float Traffic = 4;
    public const float Props = 3;
    public const float Sky = 1;
    public const float Marker = -1;
    public const float OpenedChest = -2;

    /// <summary>Of two props the lower is the nearer. The whole map's height takes up less than one layer.</summary>
    public static float PropAt(float footY) => Props + footY / 100_000;
}
