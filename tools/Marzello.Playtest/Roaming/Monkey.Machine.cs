using Marzello.Playtest.Driving;

namespace Marzello.Playtest.Roaming;

// What the window, the calendar and the power switch do to the game.
public sealed partial class Monkey
{
    private static readonly Vector2[] WindowSizes =
    [
        new(640, 1136),
        new(405, 720),
        new(1920, 1080),
        new(360, 1200),
        new(2560, 400),
    ];

    /// <summary>In hours. The clock may also be put back.</summary>
    private static readonly float[] Absences = [0.02f, 0.3f, 3, 25, 25, 50, 80, 1000, -30];

    private readonly DrawList picture = new();

    private void LoseFocus()
    {
        Note("lose the focus");
        Input.QueueBackground(goingAway: true);
        Pause();
        Note("get it back");
        Input.QueueBackground(goingAway: false);
    }

    private void Resize()
    {
        Screen.Pixels = whim.Pick(WindowSizes);
        Note($"resize to {Screen.Pixels}");
    }

    private void LetTimePass()
    {
        var hours = whim.Pick(Absences);
        Note($"{hours} hours pass");
        game.Host.StartDate += TimeSpan.FromHours(hours);
    }

    private void Draw()
    {
        Note("draw");
        Runtime.Draw(picture, new BlankTextures());
        foreach (var vertex in picture.Vertices)
            if (!float.IsFinite(vertex.Position.X + vertex.Position.Y))
                throw new GameFaultException("The picture has a corner that is no number.");
    }

    /// <summary>Kills the game and starts it again, which must lose nothing.</summary>
    private void Restart()
    {
        var hours = whim.Chance(0.5f) ? 0 : whim.Pick(Absences);
        Note($"restart after {hours} hours");
        findings.Counts.Raise("restarts");
        var before = Sight.IsLoaded && MarzelloGame.Trial is null ? Progress.Of(game.Manager) : null;
        framesBeforeRestart += Clock.Frame;
        growth = new GrowthWatch();
        game.Restart(TimeSpan.FromHours(hours));
        if (before is null || Runtime.Preferences.GetInt(StoreKeys.Plain.AgreedPrivacy) != 1)
            return;

        game.RunUntil(() => Sight.IsLoaded);
        Require(Progress.Of(game.Manager).LostSince(before));
        // In place of the time server, which an outing never asks.
        game.Manager.CheckHotTime(game.Host.UtcNow);
    }
}
