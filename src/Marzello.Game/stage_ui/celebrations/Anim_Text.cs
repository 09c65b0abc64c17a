/*
 * Each caption is one row, a translated word followed by a sign picture, that a single clip
 * scales, lifts and fades. The constructor builds the row and its clip once. SetSprite then picks
 * the word, style and picture for a sign, restarts the clip and sets the restore time to match.
 */
namespace Marzello.Game.StageUi;

/// <summary>A perk's caption, which pops up, floats and fades: a drawn plus sign after a word in the player's language.</summary>
public sealed class Anim_Text : BaseRestore
{
    private const float Seconds = 1.1f;

    /// <summary>The word that goes with each sign, lettered in the sign's colours.</summary>
    private static readonly Dictionary<string, (int Text, TextStyle Style)> Words = new()
    {
        [Sprites.MovePlusCaption] = (Texts.MovesPlusWord, Lettering(Tone.Pink, "#ffa6cc")),
        [Sprites.ScorePlusCaption] = (Texts.ScorePlusWord, Lettering(Tone.Gold, "#ffd43c")),
        [Sprites.BonusPlusCaption] = (Texts.BonusPlusWord, Lettering(Tone.Blue, "#6fd6ff")),
    };

    public readonly Image m_UISpr = new(null);

    private readonly Label word = Kit.Text(TextStyles.Celebration, width: 340);
    private readonly Animator m_Anim;

    public Anim_Text()
    {
        var caption = Kit.Row(gap: 10, word, m_UISpr);
        // Opaque until 0.85 s, then fades over the last 0.25 s while still rising from -70 to -10.
        m_Anim = new Animator(
            new Clip(Seconds)
                .Scale(caption, (0, 0), (0.3f, 1.35f, Ease.OutBack))
                .Y(caption, (0, -70), (Seconds, -10, Ease.OutCubic))
                .Alpha(caption, (0.85f, 1), (Seconds, 0))
        );
        Node.Add(caption).With(m_Anim);
    }

    public void SetSprite(string spritename)
    {
        // A name without an entry in Words throws here, before the caption has changed.
        var (text, style) = Words[spritename];
        (word.Text, word.Style) = (Texts.Get(text), style);
        m_UISpr.Sprite = spritename;
        // Has to follow the sprite's assignment, as the natural size is read from the new picture.
        m_UISpr.Size = m_UISpr.NaturalSize;
        m_Anim.Play();
        SetRestoreTime(m_Anim.CurrentLength);
    }

    private static TextStyle Lettering(Tone rim, string foot) =>
        TextStyles.Outlined(66, rim) with
        {
            BottomColor = Color.Parse(foot),
        };
}
