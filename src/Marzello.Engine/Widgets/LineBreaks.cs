namespace Marzello.Engine;

/// <summary>Where a line may end, and how well it reads there.</summary>
internal static class LineBreaks
{
    private const string NeverBeginALine =
        "、。，．！？：；）」』】・ー〜…ぁぃぅぇぉっゃゅょんァィゥェォッャュョン!?,.:;)%";
    private const string NeverEndALine = "（「『【(";
    private const string SentenceEnds = ".!?。！？";
    private const string ClauseEnds = ",:;、，：；";
    private const string JapaneseParticles = "をにはがでとのもへ";
    private const char ChineseParticle = '的';

    // A cost of 1 is as bad as a line that is left empty.
    private const float AfterClause = 0.08f;
    private const float BetweenWords = 0.25f;
    private const float Anywhere = 0.6f;
    private const float InsideAWord = 1;

    public static bool IsAllowed(int before, int after)
    {
        if (after == ' ' || NeverBeginALine.Contains((char)after) || NeverEndALine.Contains((char)before))
            return false;
        return before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after);
    }

    /// <param name="last">The last character of the line, not counting spaces.</param>
    public static float Cost(int last, int next) =>
        SentenceEnds.Contains((char)last) ? 0
        : ClauseEnds.Contains((char)last) ? AfterClause
        : last is '-' or (>= '0' and <= '9') ? Anywhere
        : !IsUnspaced(last) && !IsUnspaced(next) ? BetweenWords
        : last == ChineseParticle ? BetweenWords
        : next == ChineseParticle ? InsideAWord
        : JapaneseCost(last, next);

    /// <summary>
    /// A Japanese phrase ends in hiragana, most often a particle, and the next one tends to begin in another script.
    /// </summary>
    private static float JapaneseCost(int last, int next) =>
        (IsHiragana(last), IsHiragana(next)) switch
        {
            (true, false) => BetweenWords,
            (true, true) when last == 'を' => BetweenWords,
            (true, true) when JapaneseParticles.Contains((char)last) => Anywhere,
            (_, true) => InsideAWord,
            _ => IsKatakana(last) && IsKatakana(next) ? InsideAWord : Anywhere,
        };

    private static bool IsHiragana(int character) => character is >= 0x3040 and < 0x30A0;

    private static bool IsKatakana(int character) => character is >= 0x30A0 and < 0x3100;

    /// <summary>Chinese and Japanese are written without spaces and break between any two characters; Korean is not.</summary>
    private static bool IsUnspaced(int character) =>
        character is (>= 0x3000 and < 0x3130) or (>= 0x3400 and < 0xA000) or (>= 0xFF00 and < 0xFFF0);
}
