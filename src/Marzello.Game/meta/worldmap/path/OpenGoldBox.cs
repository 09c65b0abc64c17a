namespace Marzello.Game.Meta;

/// <summary>A chest that has just sprung open. It shines for a second and removes itself.</summary>
public sealed class OpenGoldBox : Component
{
    private const float Seconds = 1;
    private const float FadeSeconds = 0.2f;

    private readonly ParticleEmitter sparkles = MapSparkles.Burst(count: 14, speed: 700);

    public OpenGoldBox() =>
        Node.Add(Kit.Sunburst(220), new Image(MapSprites.OpenChest).Scaled(1.3f), sparkles);

    protected override void OnCreate() => popupdisplay();

    // The popup itself is opened by the node, and only there: each opening of it pays the gold.
    private void popupdisplay()
    {
        SoundManager.Instance.PlayEffect(Sounds.Buy);
        sparkles.Play();
        Node.FadeTo(0, FadeSeconds).Delayed(Seconds - FadeSeconds).OnComplete(Node.Destroy);
    }
}
