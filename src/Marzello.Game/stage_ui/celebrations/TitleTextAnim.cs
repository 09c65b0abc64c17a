namespace Marzello.Game.StageUi;

/// <summary>A row of letter pictures in a random order, each of which drops into its place at a pace of its own.</summary>
/// <param name="tweenDelay">Seconds from being switched on until the letters move.</param>
/// <param name="drop">How far above its place a letter starts.</param>
public sealed class TitleTextAnim(IReadOnlyList<Image> sprites, float tweenDelay, float drop) : Component
{
    private const float tweenRandomMinDuration = 1;
    private const float tweenRandomMaxDuration = 3;

    public void SwitchImages()
    {
        var left = sprites.Select(letter => letter.Sprite).ToList();
        foreach (var letter in sprites)
        {
            var drawn = Rng.Looks.Range(0, left.Count);
            letter.Sprite = left[drawn];
            letter.Size = letter.NaturalSize;
            left.RemoveAt(drawn);
        }
    }

    protected override void OnCreate()
    {
        foreach (var letter in sprites)
        {
            var place = letter.Node.LocalPosition.Y;
            var end = tweenDelay + Rng.Looks.Range(tweenRandomMinDuration, tweenRandomMaxDuration);
            letter.With(
                new Animator(
                    new Clip(end).Y(letter, (tweenDelay, place + drop), (end, place, Ease.OutBounce))
                )
            );
        }
        SwitchImages();
    }
}
