using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

/// <summary>What the tests of the stage screen share.</summary>
public abstract class StageScreenTest
{
    /// <summary>A board on which nothing matches until b2 is swapped up.</summary>
    protected const string Sweets = """
        R B R Y
        G R Y P
        O P G B
        """;

    protected static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    protected static bool ShadeIsUp => Hud.UI_Block.IsActive;

    /// <summary>The pooled effects of a kind that are on the screen.</summary>
    protected static List<T> Showing<T>()
        where T : Component => [.. Hud.Node.FindAll<T>().Where(effect => effect.IsLive)];

    /// <summary>Taps the middle of a button, whether or not something covers it.</summary>
    protected static void Poke(SketchGame game, string name) =>
        game.Driver.TapAt(Hud.Node.Find(name)!.Require<Collider>().ScreenCenter);

    /// <summary>Starts the sketch again as a new stage.</summary>
    protected static void Restart(SketchGame game)
    {
        game.Driver.SetUpStage(Sketch.Compile(Sweets), SketchGame.Number);
        game.Driver.BeginPlay();
        game.Driver.Settle();
    }
}
