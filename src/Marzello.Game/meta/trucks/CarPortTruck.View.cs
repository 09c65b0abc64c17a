/*
 * Builds the truck's picture and animates it. Poses act on the body, while Bounce scales the
 * springs around it, so a bounce can play over a pose. The shadow lies outside the springs and
 * stays still in both. The pose methods go through Take, whose bools move the animator to the
 * state of the same name.
 */
namespace Marzello.Game.Meta;

public sealed partial class CarPortTruck
{
    /// <summary>How far below the middle the tyres touch the ground. The truck squashes and rocks about that point.</summary>
    private const float Ground = 94;

    private const string Stopped = "STOP_CHK";
    private const string Idling = "IDLE_CHK";
    private const string Moving = "MOVE_CHK";
    private const string Changing = "TRUCK_CHANGE";
    private static readonly string[] Poses = [Stopped, Idling, Moving, Changing];

    /// <summary>
    /// Raised by Ground while the springs are lowered by it, so the picture stays centred at 0 but
    /// scales and turns about the tyres.
    /// </summary>
    public readonly Image m_sprIcon = new Image(null, 260, 200).At(0, Ground);
    public readonly Animator ani = new();

    private readonly Image shadow = new Image(Sprites.TruckShadow).At(0, 2 - Ground);
    private readonly Node springs;

    public CarPortTruck()
    {
        var body = Node.Group("Body", m_sprIcon).With(ani);
        Node.Add(shadow, springs = Node.Group("Springs", body).At(0, -Ground));
        ani.State(Stopped, Rumble(body, seconds: 1.6f, squash: 0.018f, tilt: 0))
            .State(Idling, Rumble(body, seconds: 0.5f, squash: 0.06f, tilt: 1.5f))
            .State(Moving, Rumble(body, seconds: 0.24f, squash: 0.03f, tilt: 2))
            .State(Changing, Leap(body).Event(0.9f, StopTruck));
        foreach (var pose in Poses)
            ani.When(pose, true, to: pose);
    }

    public void StopTruck() => Take(Stopped);

    public void IdleTruck() => Take(Idling);

    public void MoveTruck() => Take(Moving);

    /// <summary>The leap with which a new best truck takes the podium.</summary>
    public void ShowOff() => Take(Changing);

    /// <summary>Bounces on its springs, as after a landing.</summary>
    /// <param name="from">The scale it springs back from.</param>
    public void Bounce(Vector2 from)
    {
        // A bounce still running would go on writing the same scale.
        springs.KillTweens();
        springs.Scale = from;
        springs.ScaleTo(1, 0.7f).Eased(Ease.OutElastic);
    }

    /// <summary>
    /// Starts and ends on the same values, so it loops without a jump. Idling, with squash 0.06,
    /// reaches height 1.06 and width 0.97 after 0.25 s. The constant Y of 0 brings the body down if
    /// a leap is cut short.
    /// </summary>
    private static Clip Rumble(Node body, float seconds, float squash, float tilt) =>
        new Clip(seconds)
            .ScaleY(body, (0, 1), (seconds / 2, 1 + squash), (seconds, 1))
            .ScaleX(body, (0, 1), (seconds / 2, 1 - squash / 2), (seconds, 1))
            .Rotation(body, (0, -tilt), (seconds / 2, tilt), (seconds, -tilt))
            .Y(body, (0, 0))
            .Looping();

    /// <summary>
    /// Crouches until 0.15 s, peaks at 60 and lands at 0.6 s. The event at its end returns the
    /// truck to the stopped pose.
    /// </summary>
    private static Clip Leap(Node body) =>
        new Clip(0.9f)
            .Y(body, (0.15f, 0), (0.38f, 60, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
            .Rotation(body, (0.15f, 0), (0.35f, 9), (0.6f, 0))
            .ScaleY(body, (0, 1), (0.15f, 0.8f), (0.3f, 1.15f), (0.58f, 1), (0.68f, 0.85f), (0.9f, 1))
            .ScaleX(body, (0, 1), (0.15f, 1.12f), (0.3f, 0.92f), (0.58f, 1), (0.68f, 1.1f), (0.9f, 1));

    private void Take(string wanted)
    {
        foreach (var pose in Poses)
            ani.SetBool(pose, pose == wanted);
    }
}
