namespace Marzello.Game.Meta;

/// <summary>A kind of thing that stands in the landscape.</summary>
internal sealed record Prop(string Sprite)
{
    /// <summary>How far above a standing picture's lower edge it touches the ground.</summary>
    private const float FootHeight = 12;

    /// <summary>Degrees to each side.</summary>
    public int Rocks { get; init; }

    /// <summary>Degrees a second, of the <see cref="Part"/> if there is one.</summary>
    public float Spins { get; init; }

    /// <summary>A second picture that does the moving, and its place from the middle of the first.</summary>
    public (string Sprite, float X, float Y)? Part { get; init; }
    public bool PartIsBehind { get; init; }

    /// <summary>What it covers, from the middle of its picture.</summary>
    public Rect Bounds
    {
        get
        {
            var own = Rect.Around(Vector2.Zero, SizeOf(Sprite));
            if (Part is not var (sprite, x, y))
                return own;
            var part = Rect.Around(new Vector2(x, y), SizeOf(sprite));
            return new Rect(Vector2.Min(own.Min, part.Min), Vector2.Max(own.Max, part.Max));
        }
    }

    public static implicit operator Prop(string sprite) => new(sprite);

    public Node Build()
    {
        var body = new Image(Sprite);
        if (Part is not var (sprite, x, y))
            return Node.Group(Sprite, Animate(body));
        var part = Animate(new Image(sprite).At(x, y));
        return PartIsBehind ? Node.Group(Sprite, part, body) : Node.Group(Sprite, body, part);
    }

    private static Vector2 SizeOf(string sprite) =>
        Runtime.Host.Resources.Sprites.Find(sprite)?.Size ?? Vector2.Zero;

    private Image Animate(Image picture)
    {
        if (Spins != 0)
            picture.With(new Rotate(Spins));
        if (Rocks == 0)
            return picture;

        picture.Pivot = new Vector2(0.5f, FootHeight / picture.Height);
        picture.Node.LocalPosition += new Vector3(0, FootHeight - picture.Height / 2, 0);
        return picture.With(
            new Rocking
            {
                IsLoop = true,
                RotateZ_Min = -Rocks,
                RotateZ_Max = Rocks,
                RepeatTime = Rng.Looks.Range(1f, 1.6f),
            }
        );
    }
}
