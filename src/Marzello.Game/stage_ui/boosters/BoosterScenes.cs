namespace Marzello.Game.StageUi;

/// <summary>The short scenes in which a booster comes down on a cell. Each stands at its offset from the cell.</summary>
public static class BoosterScenes
{
    /// <summary>Seconds into the scene at which the booster takes effect.</summary>
    public const float HammerStrikesAt = 0.55f;

    /// <inheritdoc cref="HammerStrikesAt"/>
    public const float DropStrikesAt = 0.35f;

    private const string AroundCell = "AroundCell";

    public static readonly Vector2 HammerOffset = new(200, -100);
    public static readonly Vector2 DropOffset = new(0, 15);

    /// <summary>It sweeps in, winds up and falls, turning about the end of its handle.</summary>
    public static Node Hammer()
    {
        const float end = 0.85f;
        var grip = new Vector2(96, 58);
        var hammer = Node.Group("Grip", Picture(UI_ThreeMatch.CashItem.Hammer, 170).Rotated(38).At(0, 62));
        var swing = new Clip(end)
            .X(hammer, (0, HammerOffset.X), (0.25f, grip.X, Ease.OutCubic))
            .Y(hammer, (0, HammerOffset.Y), (0.25f, grip.Y, Ease.OutCubic))
            .Rotation(
                hammer,
                (0, 20),
                (0.42f, -42),
                (HammerStrikesAt, 88, Ease.InCubic),
                (0.72f, 50, Ease.OutQuad)
            )
            .Alpha(hammer, (0, 0), (0.1f, 1), (0.68f, 1), (end, 0));
        return Node.Group(
                "HammerScene",
                Node.Group(AroundCell, Reticle(HammerStrikesAt), hammer).At(-HammerOffset)
            )
            .With(new Animator(swing));
    }

    /// <summary>It drops on the cell and swells until it goes off.</summary>
    public static Node Bomb()
    {
        const float lands = 0.18f;
        var bomb = Picture(UI_ThreeMatch.CashItem.Bomb, 104);
        var drop = new Clip(DropStrikesAt)
            .Y(bomb, (0, 190), (lands, -8, Ease.InQuad))
            .Rotation(bomb, (0, -50), (lands, 8), (0.26f, -8), (DropStrikesAt, 6))
            .Scale(bomb, (0, 1.5f), (lands, 0.85f, Ease.InQuad), (DropStrikesAt, 1.45f, Ease.InQuad))
            .Alpha(bomb, (0, 0), (0.06f, 1));
        return Node.Group("BombScene", Reticle(DropStrikesAt).At(-DropOffset), bomb).With(new Animator(drop));
    }

    /// <summary>It gathers light above the cell and darts into it.</summary>
    public static Node Thunder()
    {
        const float darts = 0.24f;
        var bolt = Node.Group("Bolt", Kit.Glow(220), Picture(UI_ThreeMatch.CashItem.Lightning, 120));
        var strike = new Clip(DropStrikesAt)
            .Y(bolt, (0, 90), (darts, 150, Ease.OutQuad), (DropStrikesAt, 20, Ease.InCubic))
            .X(bolt, (0, 20), (darts, 36, Ease.OutQuad), (DropStrikesAt, 6, Ease.InCubic))
            .Scale(bolt, (0, 0.2f), (darts, 1.25f, Ease.OutBack), (DropStrikesAt, 0.9f));
        return Node.Group("ThunderScene", Reticle(DropStrikesAt).At(-DropOffset), bolt)
            .With(new Animator(strike));
    }

    private static Image Picture(UI_ThreeMatch.CashItem kind, float size) =>
        new(UiSprites.Boosters[(int)kind], size);

    /// <summary>Closes in on the cell until the booster strikes.</summary>
    private static Image Reticle(float seconds)
    {
        var reticle = new Image(Sprites.FxTarget, 84);
        return reticle.With(
            new Animator(
                new Clip(seconds)
                    .Scale(reticle, (0, 1.8f), (seconds / 2, 1, Ease.OutCubic))
                    .Rotation(reticle, (0, 90), (seconds, 0, Ease.OutCubic))
                    .Alpha(reticle, (0, 0), (0.1f, 1), (seconds - 0.05f, 1), (seconds, 0))
            )
        );
    }
}
