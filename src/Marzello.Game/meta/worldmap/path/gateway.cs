namespace Marzello.Game.Meta;

#pragma warning disable CS8981 // An established name.

/// <summary>A candy arch over the road.</summary>
public sealed class gateway : Component
{
    private static readonly string[] Looks =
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

    public readonly Image gatewaybg = new(Looks[0]);

    public gateway() => Node.Add(gatewaybg);

    public static int LookCount => Looks.Length;

    /// <summary>An index that has no look changes nothing.</summary>
    public void gatewaybgsetting(int index) =>
        gatewaybg.Sprite = Looks.ElementAtOrDefault(index) ?? gatewaybg.Sprite;
}
