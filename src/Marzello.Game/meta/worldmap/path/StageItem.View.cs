/*
 * Builds a stage's node and dresses it from a StageData record. The constructor makes all the
 * pieces once, and Show then sets every one that depends on the record, because the node is
 * recycled between stages and must keep nothing of the last one. ShowCleared and LightStar change
 * a node already on show, while a new result is played out.
 */
namespace Marzello.Game.Meta;

public sealed partial class StageItem
{
    private const float NumberSize = 36;

    private static readonly Vector2[] StarPlaces = [new(-33, -40), new(0, -49), new(33, -40)];

    private static readonly Look Locked = new(MapSprites.LockedNode, Tone.Grey);
    private static readonly Look Current = new(MapSprites.CurrentNode, Tone.Gold);
    private static readonly Look Cleared = new(MapSprites.ClearedNode, Tone.Pink);
    private static readonly Look Hard = new(MapSprites.HardNode, Tone.Purple);

    /// <summary>
    /// Indexed like StarPlaces: slot 0 is the left star, 1 the middle, 2 the right.
    /// </summary>
    public readonly List<Image> m_Stars =
    [
        .. StarPlaces.Select(place => new Image(MapSprites.Star).At(place)),
    ];

    /// <summary>Lies over a locked node's button and catches its taps.</summary>
    public readonly Node m_Cover;
    public readonly Label m_StageNum;
    public readonly GoldBox m_GoldBox = new();
    public readonly Image skullMark;

    private readonly Image button;
    private readonly Node glow;
    private readonly Node sockets;

    public StageItem()
    {
        // The button gets its sprite first because the cover's collider below takes its width and
        // height.
        button = new Image(Locked.Sprite).OnTap(OnStageStartButtonClick);
        Node.Add(
            glow = new Image(MapSprites.NodeGlow).Pulsing(0.1f, 1.5f).Spinning(12),
            m_GoldBox,
            button.Add(
                m_StageNum = Kit.Text(Locked.Number, width: 72).At(0, 9),
                m_Cover = new Node("Cover")
                    .With(new Collider(button.Width, button.Height))
                    .Add(new Image(MapSprites.Padlock).At(34, -24)),
                skullMark = new Image(MapSprites.Skull).At(-42, 32)
            ),
            sockets = new Node("Stars")
                .AddAll(StarPlaces.Select(place => new Image(MapSprites.EmptyStar).At(place)))
                .AddAll(m_Stars)
        );
    }

    private void Show(StageData record)
    {
        // True only for the open, starless stage under the marker, the one to play next.
        var isWaiting = record is { StageOpen: true, StarCount: 0 } && record.StageNum == Path.MarkerStage;
        button.Named($"Stage {record.StageNum}");
        m_StageNum.Text = record.StageNum.ToString();
        // The order decides: a locked stage 53 looks locked, but once open it looks hard even
        // while it is waiting. Its glow still follows isWaiting.
        Wear(
            !record.StageOpen ? Locked
            : record.StageNum == HellStage ? Hard
            : isWaiting ? Current
            : Cleared
        );
        m_Cover.SetActive(!record.StageOpen);
        glow.SetActive(isWaiting);
        // The stars are children of the sockets, so hiding these hides both.
        sockets.SetActive(record.StageOpen && !isWaiting);
        // With a StarCount of 2, slots 0 and 1 are lit and slot 2 shows its empty socket.
        foreach (var (slot, star) in m_Stars.Index())
            star.Node.SetActive(slot < record.StarCount);
        m_GoldBox.At(Road.ChestOffset(record.StageNum)).Node.SetActive(record.HasClosedChest);
    }

    private void Wear(Look look) => (button.Sprite, m_StageNum.Style) = (look.Sprite, look.Number);

    /// <summary>
    /// A waiting node has its sockets hidden, and a star lit under them would not be seen.
    /// </summary>
    private void ShowCleared() => sockets.SetActive(true);

    /// <summary>
    /// Puts the star at 2.8 times its size and tilted by 70 degrees, then lets it drop into its
    /// socket.
    /// </summary>
    private void LightStar(int slot)
    {
        var star = m_Stars[slot].Scaled(2.8f).Rotated(-70).Node;
        star.SetActive(true);
        star.ScaleTo(1, SecondsPerStar).Eased(Ease.OutBack);
        star.RotateTo(0, SecondsPerStar);

        var sparkles = MapSparkles.Burst(count: 5, speed: 420).At(StarPlaces[slot]);
        sockets.Add(sparkles);
        sparkles.Play();
        // The burst is made anew for each star, so it is destroyed after its run and does not pile
        // up under the sockets.
        CallLater(sparkles.TotalSeconds, sparkles.Node.Destroy);
    }

    private sealed class Look(string sprite, Tone tone)
    {
        public string Sprite => sprite;
        public TextStyle Number { get; } = TextStyles.Outlined(NumberSize, tone);
    }
}
