/*
 * Shows the profile's scores as a ranked column, or a picture and a message if there are none.
 * Once there is a score, the column has Profile.KeptScores rows, and RowOf dims the places that
 * are still free. Ranks follow the order of profile.Scores, which is not sorted here, so the best
 * score must come first.
 */
namespace Marzello.Game.Services;

/// <summary>The best stage scores made on this profile.</summary>
public sealed class LeaderboardScreen : Overlay
{
    private const float RowPitch = 76;
    /// <summary>
    /// The centre of the top row. Later rows go down by the pitch, so the third sits at 236 - 2 *
    /// 76 = 84.
    /// </summary>
    private const float FirstRowY = 236;

    /// <summary>
    /// Indexed by place, so the order is first, second, third; later places get a grey badge.
    /// </summary>
    private static readonly Tone[] Medals = [Tone.Gold, Tone.Blue, Tone.Pink];

    public LeaderboardScreen(Profile profile)
    {
        var frame = Kit.Popup(width: 580, height: 820, Texts.Leaderboard, Dismiss)
            .Add(
                Kit.Text(TextStyles.Body, Texts.BestStageScores, width: 500).At(0, 316),
                Kit.Well(520, 632).At(0, -32)
            );
        if (profile.Scores.Count == 0)
            frame.Add(
                Kit.Heroine(HeroinePose.Cheer, 380).At(0, 50),
                Kit.Text(TextStyles.Body, Texts.NoScoresYet, width: 440, height: 120).At(0, -230)
            );
        else
            frame.AddAll(
                Enumerable
                    .Range(0, Profile.KeptScores)
                    .Select(place =>
                        RowOf(place, profile.Scores.ElementAtOrDefault(place))
                            .At(0, FirstRowY - place * RowPitch)
                    )
            );
        Node.Add(Entering(frame));
    }

    /// <summary>
    /// Place counts from 0 and the badge shows one more. Posted is null where the profile has fewer
    /// scores than rows.
    /// </summary>
    private static Image RowOf(int place, PostedScore? posted)
    {
        var row = Kit.Card(492, RowPitch - 6, golden: place == 0)
            .Add(
                Kit.Badge(out var rank, place < Medals.Length ? Medals[place] : Tone.Grey)
                    .Scaled(1.15f)
                    .At(-204, 2)
            );
        rank.Text = (place + 1).ToString();
        // A free place keeps its card and rank, so the column stays the same length, but gets no
        // score or date.
        if (posted is null)
        {
            row.Node.Alpha = 0.4f;
            return row;
        }
        // First place has a score whenever rows are built, since the constructor handles an empty
        // profile separately.
        if (place == 0)
            row.Add(new Image(UiSprites.Crown, 50).Swaying().At(48, 4));
        return row.Add(
            Kit.Text(
                    TextStyles.Score.Sized(34) with
                    {
                        Align = TextAlign.Left,
                    },
                    Texts.Figure(posted.Score),
                    width: 176
                )
                .At(-72, 3),
            Kit.Text(
                    TextStyles.Caption with
                    {
                        Align = TextAlign.Right,
                    },
                    $"{posted.Time:yyyy-MM-dd}",
                    width: 140
                )
                .At(154, 2)
        );
    }
}
