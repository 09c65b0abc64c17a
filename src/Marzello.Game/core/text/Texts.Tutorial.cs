namespace Marzello.Game.Core;

// The buttons of the stage tutorials. The pages name their own texts in resources/Data/Tutorial.txt.
public static partial class Texts
{
    public const int TutorialNext = 1200;
    public const int TutorialDone = 1201;
    public const int TutorialSkip = 1202;
}
