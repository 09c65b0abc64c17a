namespace Marzello.Game.Core;

public static partial class Kit
{
    /// <summary>The heroine, full length.</summary>
    public static Heroine Heroine(HeroinePose pose = HeroinePose.Normal, float height = 360) =>
        new(pose, height);

    /// <summary>The street, filling a window of any width.</summary>
    /// <param name="roadTop">Where the shops' strip ends and the plain road begins.</param>
    public static StreetBackdrop Backdrop(StreetTheme theme = StreetTheme.Day, float roadTop = -470) =>
        new(theme, roadTop);

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static Image Sunburst(float size, Color? color = null) =>
        new Image(UiSprites.Sunburst, size) { Color = color ?? Palette.Gold }.Spinning(-20);

    public static Image Glow(float size, Color? color = null) =>
        new(UiSprites.Glow, size) { Color = color ?? Palette.Butter };

    /// <summary>The sign that the game is busy.</summary>
    public static Image Spinner(float size = 96) => new Image(UiSprites.Spinner, size).Spinning(-240);

    /// <summary>The striped awning along the top of the window.</summary>
    public static Image Awning() => Strip(UiSprites.Awning).At(0, Screen.DesignHeight / 2 - 40);

    /// <summary>A sprite repeated across the window at its natural height.</summary>
    public static Image Strip(string sprite) =>
        new Image(sprite) { Fit = ImageFit.TileAcross }.With(new Stretch());

    extension<T>(T item)
        where T : ISceneItem
    {
        public T Spinning(float degreesPerSecond) =>
            item.With(new IdleMotion(seconds => item.Node.Rotation = seconds * degreesPerSecond % 360));

        /// <summary>Swells and shrinks about its full size, to draw the eye. It takes over the node's scale.</summary>
        public T Pulsing(float amount = 0.05f, float period = 1.2f) =>
            item.With(
                new IdleMotion(seconds => item.Node.SetScale(1 + amount * IdleMotion.Wave(seconds, period)))
            );

        /// <summary>Rocks from side to side. It takes over the node's rotation.</summary>
        public T Swaying(float degrees = 4, float period = 2.4f) =>
            item.With(
                new IdleMotion(seconds => item.Node.Rotation = degrees * IdleMotion.Wave(seconds, period))
            );
    }
}
