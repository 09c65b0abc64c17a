/*
 * Lists the achievements in a scrolling well, under a gauge of how many are earned. An achievement
 * counts as earned if the profile's Unlocked holds its id. RowOf then shows the date it was
 * earned, and otherwise asks Nearness for a progress bar. Everything is read during construction,
 * so an open screen does not follow later changes.
 */
namespace Marzello.Game.Services;

/// <summary>Every achievement with its badge, and how near the player is to it.</summary>
public sealed class AchievementsScreen : Overlay
{
    private const float ListHeight = 740;
    private const float RowPitch = 122;
    private const float TextX = 14;
    private const float TextWidth = 310;

    private static readonly Color Faded = Color.Parse("#b4acc4a0");

    public AchievementsScreen(Profile profile)
    {
        // The list is made once because the count, the height and the rows all use it. Kinds
        // without ids, such as trucks, add nothing.
        var all = Achievement.All.ToList();
        var earned = all.Count(achievement => profile.Unlocked.ContainsKey(achievement.Id));
        // The extra 8 matches the gap between cards: ten rows need 1228.
        var list = new ScrollingWell(540, ListHeight, contentHeight: all.Count * RowPitch + 8);
        // Rows hang down from the top of the content, each placed by its centre: the first at -65,
        // the second at -187.
        foreach (var (place, achievement) in all.Index())
            list.Content.Add(RowOf(achievement, profile).At(-4, -4 - (place + 0.5f) * RowPitch));

        Node.Add(
            Entering(
                Kit.Popup(width: 600, height: 930, Texts.Achievements, Dismiss)
                    .Add(
                        new Image(UiSprites.Trophy, 60).At(-232, 364),
                        Kit.Gauge(out var gauge, width: 330, Tone.Gold).At(-24, 362),
                        Kit.Text(TextStyles.Body, $"{earned} / {all.Count}", width: 112).At(208, 363),
                        list.At(0, -50)
                    )
            )
        );
        // Without the cast, integer division would leave the gauge empty until the last
        // achievement is earned.
        gauge.Fill = (float)earned / all.Count;
    }

    private static Image RowOf(Achievement achievement, Profile profile)
    {
        // When the id is missing, time is only a default value, so it is shown only in the earned
        // branch.
        var isEarned = profile.Unlocked.TryGetValue(achievement.Id, out var time);
        var caption = TextStyles.Caption.Sized(20) with { Align = TextAlign.Left };
        return Kit.Card(504, RowPitch - 8, golden: isEarned)
            .Add(
                new Image(achievement.Id, 88) { Color = isEarned ? Color.White : Faded }.At(-196, 2),
                Kit.Text(
                        TextStyles.Heading.Sized(26) with
                        {
                            Align = TextAlign.Left,
                        },
                        achievement.Name,
                        TextWidth
                    )
                    .At(TextX, 31),
                Kit.Text(caption, achievement.Task, TextWidth).At(TextX, 2),
                isEarned
                    ? Kit.Text(caption.Sized(18), $"{time:yyyy-MM-dd}", TextWidth).At(TextX, -26)
                    : Nearness(achievement).At(TextX, -28),
                new Image(isEarned ? UiSprites.Tick : UiSprites.Lock, 46).At(210, 16),
                Kit.Text(TextStyles.Caption.Sized(20), $"+{achievement.Row.point}", width: 60).At(210, -26)
            );
    }

    private static Node Nearness(Achievement achievement)
    {
        const float scale = 0.7f;
        // Combos have no figure, so their row gets an empty node in place of a bar.
        if (achievement.Figure(GameManager.Instance.m_GameData) is not { } figure)
            return new Node("Nearness");
        // Dividing by the scale cancels it in the width: about 443 wide, drawn at 0.7, gives 310
        // again. Only the bar's thickness shrinks.
        var bar = Kit.Gauge(out var fill, TextWidth / scale).Scaled(scale);
        // A figure of 30 towards 40 fills 0.75. The cap matters because the figure can pass the
        // goal before the achievement is reported, for instance while signed out.
        fill.Fill = Math.Min(1, (float)figure / achievement.Row.value);
        return bar;
    }
}
