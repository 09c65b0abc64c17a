/*
 * Plays one fixed clip for whichever booster picture Show is given, then reports to the header
 * through EndAnimation. It does not switch its own node off; what follows the clip is left to
 * EndAddItemAnimation.
 */
namespace Marzello.Game.Meta;

/// <summary>The picture of a booster just gained: it springs up in the middle of the map and dives to the marker.</summary>
public sealed class AddItemsAni : Component
{
    private const float Seconds = 1.1f;

    private readonly WorldMapUI m_worldmap;
    private readonly Image picture = new(null);
    private readonly Animator animator;

    public AddItemsAni(WorldMapUI header)
    {
        m_worldmap = header;
        // The picture grows and rises until 0.75 seconds, then shrinks and drops to -60, fading
        // only in the last 0.1 seconds.
        animator = new Animator(
            new Clip(Seconds)
                .Scale(
                    Node,
                    (0, 0.2f),
                    (0.3f, 1.9f, Ease.OutBack),
                    (0.75f, 1.9f),
                    (Seconds, 0.4f, Ease.InQuad)
                )
                .Y(Node, (0, 60), (0.75f, 130), (Seconds, -60, Ease.InBack))
                .Alpha(Node, (Seconds - 0.1f, 1), (Seconds, 0))
                .Event(Seconds, EndAnimation)
        );
        Node.With(animator).Add(Kit.Sunburst(190), picture, MapSparkles.Field(130, 130, perSecond: 10));
    }

    public void Show(string sprite, float width)
    {
        // The sprite must be set before the size, which is worked out from its natural
        // proportions. At width 90 a picture of 128 by 100 gets a height of 70, cut down from
        // 70.3.
        picture.Sprite = sprite;
        picture.Size = new Vector2(
            width,
            MathF.Truncate(width * picture.NaturalSize.Y / picture.NaturalSize.X)
        );
        Node.SetActive(true);
        animator.Play();
    }

    public void EndAnimation() => m_worldmap.EndAddItemAnimation();
}
