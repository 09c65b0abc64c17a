/*
 * Creates, places and paints the particles of an emitter, all from within Draw. Each Draw removes
 * expired particles, lets GiveBirth add those due since the last one, then computes every pose
 * from the clock. Play resets the birth count and last origin kept here, so a new run owes its
 * burst again and ignores where the node was before.
 */
namespace Marzello.Engine;

// A particle's pose is a formula of its age, so frames that were not drawn need no catching up.
public sealed partial class ParticleEmitter
{
    private const float FadeFrom = 0.6f;

    private readonly List<Particle> particles = [];
    private long born;
    private (Vector2 Place, double Time)? lastOrigin;

    protected internal override void Draw(Canvas canvas)
    {
        if (!IsPlaying || Clock.Time < began || sheet.Length == 0)
            return;
        // Must run before the births, whose count goes by time and not by the length of this list.
        particles.RemoveAll(static particle => Clock.Time >= particle.Birth + particle.Lifetime);
        GiveBirth();
        // Read once, because DrawParticle overwrites the canvas transform for each sprite.
        var toScreen = canvas.Transform;
        foreach (var particle in particles)
            DrawParticle(canvas, toScreen, particle);
    }

    private void GiveBirth()
    {
        var origin = Node.Position.XY();
        var (previous, then) = lastOrigin ?? (origin, Clock.Time);
        lastOrigin = (origin, Clock.Time);
        var due = Burst + (long)(Math.Max(Math.Min(Clock.Time, EmissionEnd) - began, 0) * Rate);
        // After a long undrawn stretch, skips particles that would already be dead. With no burst,
        // rate 10, longest life 0.5 and 1000 due, it jumps to 994. Subtracting Burst keeps a fresh
        // burst from being skipped.
        born = Math.Max(born, due - Burst - (long)(Rate * Lifetime.Max) - 1);
        for (; born < due; born++)
        {
            var birth = began + (born < Burst ? 0 : (born - Burst + 1) / (double)Rate);
            // Spreads births along the node's path since the last draw: one halfway between two
            // draws starts halfway between the two positions. If no time has passed, the present
            // position counts.
            var share = Clock.Time > then ? Math.Clamp((birth - then) / (Clock.Time - then), 0, 1) : 1;
            particles.Add(NewParticle(birth, Vector2.Lerp(previous, origin, (float)share)));
        }
    }

    private Particle NewParticle(double birth, Vector2 origin)
    {
        // Taking from Looks keeps drawing from shifting the Rules stream.
        var random = Rng.Looks;
        var way = Angles.Direction(Direction.Draw());
        return new Particle
        {
            Birth = birth,
            Lifetime = Lifetime.Draw(),
            Origin = origin,
            Start = way * Radius.Draw() + Box * new Vector2(random.Value - 0.5f, random.Value - 0.5f),
            Velocity = way * Speed.Draw(),
            Size = Size.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Frame = random.Range(0, FrameCount),
            Tint = Tints.Count == 0 ? Color.White : Tints[random.Range(0, Tints.Count)],
        };
    }

    private void DrawParticle(Canvas canvas, Matrix3x2 toScreen, in Particle particle)
    {
        var age = (float)(Clock.Time - particle.Birth);
        var life = age / particle.Lifetime;
        var frame = FirstFrame + particle.Frame;
        if (life >= 1 || sheet[Math.Clamp(frame, 0, sheet.Length - 1)] is not { } sprite)
            return;
        // Velocity decays as e^(-Drag * age), and its integral gives the distance below. Without
        // drag that would divide by zero, so plain age is used. Gravity is not slowed.
        var slowing = MathF.Exp(-Drag * age);
        var place =
            particle.Start
            + particle.Velocity * (Drag > 0 ? (1 - slowing) / Drag : age)
            - Vector2.UnitY * Gravity * age * age / 2;
        // Re-expresses the birth position in the node's present space, cancelling the node's
        // movement since.
        if (LeavesTrail)
            place += Node.ToLocal(particle.Origin.WithZ(0)).XY();
        var degrees = particle.Rotation + particle.Spin * age;
        if (FacesMotion)
            degrees += Angles.Of(particle.Velocity * slowing - Vector2.UnitY * Gravity * age);
        var width = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
        // By default alpha stays 1 until life 0.6, then falls evenly: at 0.8 it is 0.2 / 0.4 =
        // 0.5.
        var alpha = Math.Clamp(AlphaOverLife?.Evaluate(life) ?? (1 - life) / (1 - FadeFrom), 0, 1);
        canvas.Transform =
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(place)
            * toScreen;
        canvas.DrawSprite(
            sprite,
            Rect.Around(Vector2.Zero, sprite.Size * (width / sprite.Size.X)),
            particle.Tint.WithAlpha(particle.Tint.A * alpha)
        );
    }

    private readonly record struct Particle(
        double Birth,
        float Lifetime,
        Vector2 Origin,
        Vector2 Start,
        Vector2 Velocity,
        float Size,
        float Rotation,
        float Spin,
        int Frame,
        Color Tint
    );
}
