/*
 * Runs a chest picture through two animator states, an idle loop and a short opening clip.
 * openAniSetting raises the flag that switches to the opening, and the event at that clip's end
 * calls ChangeGoldBox, which hides this node and puts an OpenGoldBox on the map in its place.
 */
namespace Marzello.Game.Meta;

/// <summary>A node's closed chest. It hops now and then, and shakes itself open.</summary>
public sealed class GoldBox : Component
{
    private const string Opening = "BOX_OPEN";
    private const float OpeningSeconds = 0.3f;

    private readonly Animator m_Animator;

    public GoldBox()
    {
        var chest = new Image(MapSprites.ClosedChest).Node;
        // The idle clip rests for 1.8 of its 2.4 seconds and hops in what is left. The opening can
        // cut into a hop, so its first keys set height, tilt and scale back to rest.
        m_Animator = new Animator()
            .State(
                "Idle",
                new Clip(2.4f)
                    .Y(chest, (1.8f, 0), (1.98f, 12, Ease.OutQuad), (2.16f, 0, Ease.InQuad))
                    .Rotation(chest, (1.8f, 0), (1.95f, 6), (2.15f, -5), (2.4f, 0))
                    .Scale(chest, (0, 1))
                    .Looping()
            )
            .State(
                Opening,
                new Clip(OpeningSeconds)
                    .Y(chest, (0, 0))
                    .Rotation(chest, (0, 0), (0.06f, 12), (0.14f, -12), (0.22f, 10), (OpeningSeconds, 0))
                    .Scale(chest, (0, 1), (OpeningSeconds, 1.3f))
                    .Event(OpeningSeconds, ChangeGoldBox)
            )
            .When(Opening, true, to: Opening);
        Node.With(m_Animator).Add(chest);
    }

    public void openAniSetting() => m_Animator.SetBool(Opening, true);

    /// <summary>Swaps the chest for an opened one, which belongs to the map rather than to the recycled node.</summary>
    public void ChangeGoldBox()
    {
        // Lowered before the node is hidden, so the opening condition no longer holds when the
        // recycled node is shown again.
        m_Animator.SetBool(Opening, false);
        Node.SetActive(false);
        var map = StageItemManager.Instance.m_ScrollView.Content;
        map.Add(
            new OpenGoldBox().At(
                map.ToLocal(Node.Position).X,
                map.ToLocal(Node.Position).Y,
                MapLayers.OpenedChest
            )
        );
        Debug.Log("ChangeGoldBox::::::::::::::::::");
    }
}
