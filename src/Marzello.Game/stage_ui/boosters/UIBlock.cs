namespace Marzello.Game.StageUi;

/// <summary>Shades and blocks the screen above and below the rows that the stage uses.</summary>
public sealed class UIBlock : Component
{
    /// <summary>The depth of what is to show over the shade.</summary>
    public const int AboveShade = ShadeDepth + 1;

    private const int ShadeDepth = 1000;

    public readonly Image Top_spr;
    public readonly Image Bottom_spr;

    /// <param name="letsThrough">Says for a screen point whether a touch there reaches what is shaded.</param>
    public UIBlock(Func<Vector2, bool> letsThrough) =>
        Node.Add(Top_spr = Shade(letsThrough), Bottom_spr = Shade(letsThrough))
            .With(new Animator(new Clip(0.15f).Alpha(Node, (0, 0), (0.15f, 1))));

    protected override void OnEnable()
    {
        var match = MatchManager.Instance;
        var gridTop = match.GameField.Position.Y + MatchDefine.BoardHeight / 2;
        Place(Top_spr, gridTop - MatchDefine.BoardHeight * match.TopEmptyCnt, side: 1);
        Place(
            Bottom_spr,
            gridTop - MatchDefine.BoardHeight * (MatchDefine.MaxY - match.BottomEmptyCnt),
            side: -1
        );
    }

    private static Image Shade(Func<Vector2, bool> letsThrough)
    {
        var shade = Image.Flat(Palette.Dim, height: Screen.DesignHeight);
        shade.Depth = ShadeDepth;
        return shade.With(new Stretch(), new Collider { LetsThrough = letsThrough });
    }

    private void Place(Image shade, float boardY, int side)
    {
        var edge = Node.ToLocal(UI_ThreeMatch.InterfacePoint(new Vector3(0, boardY, 0)));
        shade.At(0, edge.Y + side * shade.Height / 2);
    }
}
