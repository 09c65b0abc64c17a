using Marzello.Playtest.Driving;

namespace Marzello.Tests;

public static class SketchAssertions
{
    /// <summary>The board is this <see cref="Sketch"/>, however its words are spaced.</summary>
    public static void Shows(this SketchGame game, string picture)
    {
        var (expected, actual) = (Sketch.Tidy(picture), game.Picture);
        Assert.True(expected == actual, $"Expected the board\n{expected}\nbut it is\n{actual}");
    }
}
