namespace Marzello.Game.Meta;

#pragma warning disable CS8981 // An established name.

/// <summary>A candy arch over the road.</summary>
public sealed class gateway : Component
{
    public readonly Image gatewaybg = new(MapSprites.Gates[0]);

    public gateway() => Node.Add(gatewaybg);

    public static int LookCount => MapSprites.Gates.Length;

    /// <summary>An index that has no look changes nothing.</summary>
    public void gatewaybgsetting(int index) =>
        gatewaybg.Sprite = MapSprites.Gates.ElementAtOrDefault(index) ?? gatewaybg.Sprite;
}
