/*
 * Builds the opening's picture and its whole movement in the constructor. The sun, the sweets and
 * the truck each write their keys into one shared clip, which a single animator plays, so they
 * keep in step without any code per frame. Times are seconds from the clip's start, and most hang
 * on the moments when the truck arrives, pops and leaves. GoogleLogo shows the film and moves to
 * the next scene once its length has passed.
 */
namespace Marzello.Game.Core;

/// <summary>A truck skids to a halt, pops out a rainbow of sweets, and speeds off while they drop back in.</summary>
internal sealed class OpeningFilm : Component
{
    /// <summary>
    /// Also what GoogleLogo waits for, so a change here moves the scene change too. The keys for
    /// leaving must stay before it.
    /// </summary>
    public const float Seconds = 2;

    private const float Arrives = 0.5f;
    private const float Pops = 0.66f;
    private const float Leaves = 1.52f;
    private const float RoadY = -170;
    private const float TyresBelowMiddle = 94;
    private const float ArcRadius = 240;

    public OpeningFilm()
    {
        // Fades everything at once, as it acts on the film's own node: in by 0.12 s, out from 1.84
        // s to 2 s.
        var film = new Clip(Seconds).Alpha(Node, (0, 0), (0.12f, 1), (Seconds - 0.16f, 1), (Seconds, 0));
        var sun = Node.Group(
                "Sun",
                new Image(UiSprites.Sunburst, 820) { Color = Color.Parse("#ffe08a") }.Spinning(24)
            )
            .At(0, -20);
        // The sun opens from 0.56 s, just before the pop, to 0.96 s, and starts shrinking as the
        // truck leaves.
        film.Scale(sun, (Pops - 0.1f, 0), (Pops + 0.3f, 1, Ease.OutCubic), (Leaves, 1), (Seconds, 0.6f));

        Node.Add(sun, Road());
        for (var i = 0; i < Sprites.OpeningSweets.Count; i++)
            Node.Add(Sweet(film, i));
        Node.Add(Truck(film)).With(new Animator(film));
    }

    private static Image Road() =>
        Image.Flat(Palette.Biscuit, height: 12).With(new Stretch()).At(0, RoadY - 4);

    private static Node Truck(Clip film)
    {
        // The body's origin is at its tyres, so that it squashes onto the road and tips about them.
        var body = Node.Group("Body", new Image(Sprites.OpeningTruck).At(0, TyresBelowMiddle));
        var truck = Node.Group("Truck", new Image(Sprites.OpeningTruckShadow), body)
            .At(0, RoadY)
            .Scaled(1.3f);
        // The slide moves the whole truck, shadow included, while tilt and squash touch only the
        // body, so the shadow stays flat. Before speeding off it rolls back 36 units, by 1.64 s.
        // Width changes against height: at 0.62 s the body is 0.84 high and 1.1 wide.
        film.X(
                truck,
                (0, -620),
                (Arrives, 0, Ease.OutCubic),
                (Leaves, 0),
                (Leaves + 0.12f, -36),
                (Seconds, 760, Ease.InCubic)
            )
            .Rotation(body, (0, 4), (0.34f, -5), (Arrives + 0.06f, 0), (Leaves, 0), (Leaves + 0.2f, 6))
            .ScaleY(
                body,
                (Arrives, 1),
                (Pops - 0.04f, 0.84f),
                (Pops + 0.08f, 1.14f),
                (Pops + 0.4f, 1, Ease.OutBack)
            )
            .ScaleX(
                body,
                (Arrives, 1),
                (Pops - 0.04f, 1.1f),
                (Pops + 0.08f, 0.93f),
                (Pops + 0.4f, 1, Ease.OutBack)
            );
        return truck;
    }

    private static Node Sweet(Clip film, int index)
    {
        var sweet = new Image(Sprites.OpeningSweets[index], 104);
        var home = new Vector2(0, RoadY + 130);
        // Spreads the sweets evenly from 160 to 20 degrees; six of them sit 28 degrees apart. The
        // float divisor keeps the fractions, and the list needs at least two sweets for it not to
        // be zero.
        var seat =
            new Vector2(0, 10)
            + ArcRadius * Angles.Direction(float.Lerp(160, 20, index / (Sprites.OpeningSweets.Count - 1f)));
        // Staggers the sweets: the first rises at 0.66 s and drops at 1.26 s, the sixth at 0.86 s
        // and 1.41 s. Each must finish rising, 0.4 s at the longest, before its drop begins.
        var (up, down) = (Pops + index * 0.04f, Leaves - 0.26f + index * 0.03f);
        film.X(
                sweet,
                (up, home.X),
                (up + 0.3f, seat.X, Ease.OutCubic),
                (down, seat.X),
                (down + 0.22f, home.X, Ease.InQuad)
            )
            .Y(
                sweet,
                (up, home.Y),
                (up + 0.34f, seat.Y, Ease.OutBack),
                (down, seat.Y),
                (down + 0.22f, home.Y, Ease.InBack)
            )
            .Scale(sweet, (up, 0), (up + 0.26f, 1, Ease.OutBack), (down + 0.12f, 1), (down + 0.24f, 0))
            .Rotation(sweet, (up, seat.X), (up + 0.4f, 0, Ease.OutCubic));
        // The seat's x served as the starting angle too, so sweets on opposite sides spin opposite
        // ways before coming upright.
        return sweet;
    }
}
