/*
 * Plays the yard's visual effects on nodes that are built once and reused. Land puffs dust where a
 * truck comes down; a merge runs in two steps, Gather flying a ghost picture into the target and
 * Flash replacing it with the burst. Gather leaves the ghost visible when its flight ends, so
 * Flash or Clear has to follow.
 */
namespace Marzello.Game.Meta;

/// <summary>The light and dust of the yard. Places are world positions.</summary>
public sealed class MergeEffects : Component
{
    private const float FrameSeconds = 0.07f;
    private const float TyresBelowMiddle = 50;

    private readonly List<Image> combinespr =
    [
        .. Sprites.MergeFlash.Select(frame => new Image(frame, 300).Hidden()),
    ];
    private readonly List<ParticleEmitter> fanfare = TruckSparkles.Fanfare(reach: 190);
    private readonly ParticleEmitter dust = TruckSparkles.Dust();
    private readonly Image ghost = new Image(null, 260, 200).Hidden();
    private readonly Node burst;

    public MergeEffects() =>
        Node.Add(dust, ghost, burst = new Node("Burst").AddAll(combinespr).AddAll(fanfare));

    public void Land(Vector3 place)
    {
        dust.Node.LocalPosition = Node.ToLocal(place) - Vector3.UnitY * TyresBelowMiddle;
        dust.Play();
    }

    /// <summary>Shows the carried truck rising and diving into its twin.</summary>
    public void Gather(string? picture, Vector3 from, Vector3 to, float seconds)
    {
        // The tweens below move in local space, so the world target is converted first.
        var (node, target) = (ghost.Node, Node.ToLocal(to));
        ghost.Sprite = picture;
        node.Scaled(0.7f).SetActive(true);
        node.Position = from;
        // The climb to 110 above the target takes 65% of the time, the dive and shrinking the
        // rest: for 1 second, 0.65 and then 0.35.
        new Sequence(node)
            .Append(node.MoveLocalTo(target + Vector3.UnitY * 110, seconds * 0.65f))
            .Append(node.MoveLocalTo(target, seconds * 0.35f).Eased(Ease.InQuad))
            .Join(node.ScaleTo(0.4f, seconds * 0.35f));
    }

    public void Flash(Vector3 place)
    {
        // Ends the ghost's flight and any flash still running before the new one starts.
        Clear();
        burst.Position = place;
        fanfare.ForEach(spray => spray.Play());
        StartRoutine(combineeffect());
    }

    public void Clear()
    {
        StopRoutines();
        ghost.Node.KillAllTweens();
        ghost.Hidden();
        // A routine stopped at its wait never reaches its own hiding step, so the frames are
        // hidden here.
        combinespr.ForEach(frame => frame.Hidden());
    }

    private IEnumerator<Wait> combineeffect()
    {
        foreach (var frame in combinespr)
        {
            frame.Node.SetActive(true);
            yield return Wait.Seconds(FrameSeconds);
            frame.Node.SetActive(false);
        }
    }
}
