using System.Text;

namespace Marzello.Engine;

/// <summary>Where a line may end, and how well it reads there.</summary>
internal static class LineBreaks
{
    private const string NeverBeginALine =
        "、。，．！？：；）」』】〉》］｝〕”’・ー〜…‥々ゝゞヽヾぁぃぅぇぉっゃゅょゎんァィゥェォッャュョヮヵヶン!?,.:;)]}%";
    private const string NeverEndALine = "（「『【〈《［｛〔“‘([{";
    private const char Ordinal = '第';
    private const string SentenceEnds = ".!?。！？";
    private const string ClauseEnds = ",:;、，：；";
    private const string JapaneseParticles = "をにはがでとのもへ";
    private const char ChineseParticle = '的';
    private const char ChineseNegation = '不';

    // A phrase model's score at which a boundary is taken as sure; weaker ones cost more to break at, and
    // one below the least is as often the middle of a word as its end, and is taken as none.
    private const float SureScore = 1000;
    private const float LeastScore = 100;

    // A cost of 1 is as bad as a line that is left empty.
    private const float AfterClause = 0.08f;
    public const float BetweenWords = 0.25f;
    private const float Anywhere = 0.6f;
    public const float InsideAWord = 1;

    public static bool IsAllowed(int before, int after)
    {
        if (after == ' ' || NeverBeginALine.Contains((char)after) || NeverEndALine.Contains((char)before))
            return false;
        return before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after);
    }

    /// <summary>
    /// Whether a break would split a word that has no model to tell its end: a katakana word, or a number
    /// from its "第" and its counter, as in "第 250 關".
    /// </summary>
    /// <param name="last">The character before the break, not counting spaces.</param>
    /// <param name="spaced">Whether spaces stand between the two.</param>
    public static bool Holds(int last, bool spaced, int next) =>
        (IsKatakanaLetter(last) && IsKatakanaLetter(next) && !spaced)
        || (last == Ordinal && IsDigit(next))
        || (IsDigit(last) && IsUnspaced(next));

    /// <summary>Where a phrase model can tell whether a word ends: between two characters that no space parts, one of them Japanese or Chinese.</summary>
    public static bool IsUnspacedGap(int before, int after) =>
        before != ' ' && after != ' ' && (IsUnspaced(before) || IsUnspaced(after));

    /// <summary>
    /// How surely a phrase ends before <paramref name="index"/>, from 0, where it does not, to 1. Punctuation ends
    /// one whatever the model says, none ends before "的", which belongs to the word before it, and none after "不",
    /// which belongs to the word after it. The models
    /// read writing in kana alone poorly, so between two hiragana only a particle that follows a word can end one.
    /// </summary>
    public static float PhraseEnd(PhraseModel model, ReadOnlySpan<int> text, int index)
    {
        var (last, next) = (text[index - 1], text[index]);
        if (SentenceEnds.Contains((char)last) || ClauseEnds.Contains((char)last))
            return 1;
        if (
            next == ChineseParticle
            || last == ChineseNegation
            || (
                IsHiragana(last)
                && IsHiragana(next)
                && !(JapaneseParticles.Contains((char)last) && index > 1 && IsWordCharacter(text[index - 2]))
            )
        )
            return 0;
        var score = model.Score(text, index);
        return score < LeastScore ? 0 : Math.Min(score / SureScore, 1);
    }

    /// <param name="last">The last character of the line, not counting spaces.</param>
    /// <param name="phraseEnd">How surely a phrase model finds a phrase to end here; null where none was asked.</param>
    public static float Cost(int last, int next, float? phraseEnd = null) =>
        SentenceEnds.Contains((char)last) ? 0
        : ClauseEnds.Contains((char)last) ? AfterClause
        : last is '-' or (>= '0' and <= '9') ? Anywhere
        : !IsUnspaced(last) && !IsUnspaced(next) ? BetweenWords
        : last == ChineseParticle ? BetweenWords
        : next == ChineseParticle || last == ChineseNegation ? InsideAWord
        : phraseEnd is { } sure ? InsideAWord - (InsideAWord - BetweenWords) * sure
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

    /// <summary>Katakana and its lengthening marks, but not the dot that parts two katakana words.</summary>
    private static bool IsKatakanaLetter(int character) =>
        character
            is (>= 0x30A1 and <= 0x30FA)
                or (>= 0x30FC and <= 0x30FF)
                or (>= 0x31F0 and < 0x3200)
                or (>= 0xFF66 and < 0xFFA0);

    private static bool IsWordCharacter(int character) =>
        Rune.IsValid(character) && Rune.IsLetterOrDigit(new Rune(character));

    private static bool IsDigit(int character) =>
        character is (>= '0' and <= '9') or (>= 0xFF10 and <= 0xFF19);

    /// <summary>Chinese and Japanese are written without spaces and break between any two characters; Korean is not.</summary>
    public static bool IsUnspaced(int character) =>
        character is (>= 0x3000 and < 0x3130) or (>= 0x3400 and < 0xA000) or (>= 0xFF00 and < 0xFFF0);
}
