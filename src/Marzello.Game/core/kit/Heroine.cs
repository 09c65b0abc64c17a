namespace Marzello.Game.Core;

public enum HeroinePose
{
    Normal,
    Cheer,
    Sad,

    /// <summary>Points to the left; mirror her to point right.</summary>
    Guide,
}

/// <summary>The young chef, who breathes, blinks and hops when she cheers. Her own node is left free to be moved.</summary>
public sealed class Heroine : Component
{
    private const float BlinkEvery = 3.4f;
    private const float BlinkSeconds = 0.14f;
    private const float BreathSeconds = 2.6f;
    private const float HopSeconds = 0.55f;

    /// <summary>Shares of her height.</summary>
    private const float BreathDepth = 0.012f;
    private const float HopHeight = 0.04f;

    private readonly Image figure;
    private (string Open, string Shut) frames;

    internal Heroine(HeroinePose pose, float height)
    {
        figure = new Image(null, height) { Pivot = new Vector2(0.5f, 0) }.At(0, -height / 2);
        Node.With(new IdleMotion(Move)).Add(figure);
        Pose = pose;
    }

    public HeroinePose Pose
    {
        get;
        set
        {
            field = value;
            frames = (UiSprites.Heroine(value), UiSprites.HeroineBlinking(value));
            figure.Sprite = frames.Open;
        }
    }

    private void Move(float seconds)
    {
        figure.Sprite = seconds % BlinkEvery > BlinkEvery - BlinkSeconds ? frames.Shut : frames.Open;
        var hop =
            Pose == HeroinePose.Cheer ? HopHeight * Math.Abs(IdleMotion.Wave(seconds, 2 * HopSeconds)) : 0;
        figure
            .At(0, figure.Height * (hop - 0.5f))
            .Scaled(1, 1 + BreathDepth * IdleMotion.Wave(seconds, BreathSeconds));
    }
}
