namespace Marzello.Game.Abilities;

/// <summary>The wisp that flies from a ghost to a bomb that it has made.</summary>
public sealed class GhostEffect : BaseRestore
{
    private const float FlightSeconds = 1;
    private const float EndLift = 2;

    private readonly ParticleEmitter[] trails =
    [
        Sprays.Trail(Sprites.FxGlow, rate: 40, size: 0.8f, FlightSeconds).Tinted(Sprays.Frost).Glowing(),
        Sprays
            .Trail(Sprites.FxSparkle, rate: 25, size: 0.24f, FlightSeconds, scatter: 0.25f)
            .Tinted(Sprays.Lilac),
    ];

    public GhostEffect()
    {
        // The wisp rides the flight itself, neither hopping nor swelling.
        var wisp = new SpriteRenderer(Sprites.FxWisp) { Depth = 1 };
        Node.Add(wisp.AddAll(trails));
    }

    /// <summary>Every flight takes a second and ends at one depth, whatever the last three arguments say.</summary>
    public void SetInfo(Node start, Node end, float dis, float start_z, float end_z)
    {
        Node.KillTweens();
        Node.Position = start.Position;
        Node.MoveTo(end.Position - Vector3.UnitZ * EndLift, FlightSeconds);
        foreach (var trail in trails)
            trail.Play();
        SetRestoreTime(FlightSeconds);
    }
}
