namespace Marzello.Game.StageUi;

/// <summary>Shades and blocks the screen above and below the rows that the stage uses.</summary>
public sealed class UIBlock : Component
{
    /// <summary>The depth of what is to show over the shade.</summary>
    public const int AboveShade = ShadeDepth + 1;

    private const int ShadeDepth = 1000;

    public readonly Image Top_spr;
    public readonly Image Bottom_spr;

    /// <summary>Darkens the scenery between the two, from behind the board.</summary>
    private readonly Image behindBoard = Image.Flat(Palette.Dim).With(new Stretch());

    /// <param name="letsThrough">Says for a screen point whether a touch there reaches what is shaded.</param>
    public UIBlock(Func<Vector2, bool> letsThrough)
    {
        behindBoard.Depth = ShadeDepth;
        behindBoard.Node.DrawnBy = GameScene.BackdropCamera;
        Node.Add(behindBoard, Top_spr = Shade(letsThrough), Bottom_spr = Shade(letsThrough))
            .With(new Animator(new Clip(0.15f).Alpha(Node, (0, 0), (0.15f, 1))));
    }

    protected override void OnEnable()
    {
        var match = MatchManager.Instance;
        var gridTop = match.GameField.Position.Y + MatchDefine.BoardHeight / 2;
        var top = HeightOf(gridTop - MatchDefine.BoardHeight * match.TopEmptyCnt);
        var bottom = HeightOf(gridTop - MatchDefine.BoardHeight * (MatchDefine.MaxY - match.BottomEmptyCnt));
        Top_spr.At(0, top + Top_spr.Height / 2);
        Bottom_spr.At(0, bottom - Bottom_spr.Height / 2);
        behindBoard.At(0, (top + bottom) / 2).Height = top - bottom;
    }

    private static Image Shade(Func<Vector2, bool> letsThrough)
    {
        var shade = Image.Flat(Palette.Dim, height: Screen.DesignHeight);
        shade.Depth = ShadeDepth;
        return shade.With(new Stretch(), new Collider { LetsThrough = letsThrough });
    }

    private float HeightOf(float boardY) =>
        Node.ToLocal(UI_ThreeMatch.InterfacePoint(boardY * Vector3.UnitY)).Y;
}
