namespace Marzello.Game.Core;

// The skip button of the stage tutorials; the Next button's captions are not translated. The pages name their
// own texts in resources/Data/Tutorial.txt.
public static partial class Texts
{
    public const int TutorialSkip = 1202;
}
