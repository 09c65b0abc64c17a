/*
 * Checks achievements, leaderboards and the sign-out button against the stored profile and the
 * drawn frame. The first two tests report figures through the game manager and load the profile
 * again each time, so they see what was kept and not what is in memory. The last one measures the
 * button's animation by the area it covers, with a texture source that knows a single sprite.
 */
using System.Text;
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Services;

public sealed class GameServiceTests
{
    [Fact]
    public void Every_achievement_unlocks_at_its_threshold_one_a_report_and_is_kept()
    {
        using var game = GameDriver.OnMap();
        var table = TableDataManager.Instance.m_achivement;
        // The index equals the number of achievements unlocked so far. One below the threshold
        // must unlock nothing; then even rows report the exact threshold and odd rows the largest
        // int, which must still unlock only one achievement.
        foreach (var (unlocked, row) in table.Index())
        {
            game.Manager.GPGS_AchivenmentCompare(row.type, row.value - 1);
            Assert.Equal(unlocked, Profile.Load().Unlocked.Count);
            game.Manager.GPGS_AchivenmentCompare(row.type, unlocked % 2 == 0 ? row.value : int.MaxValue);
            Assert.Equal(unlocked + 1, Profile.Load().Unlocked.Count);
        }
        Assert.Equal(29, Scene.Root.FindAll<Toast>().Count());

        game.Restart();
        List<string> log = [];
        game.Host.Logged += (_, line) => log.Add(line);
        // Runs from -1 up to and including the number of kinds, so a type on either side of the
        // list is tried too. With everything unlocked, no call may report progress again.
        for (var type = -1; type <= AchievementKind.All.Count; type++)
        {
            game.Manager.GPGS_AchivenmentCompare(type, int.MaxValue);
            game.Manager.GPGS_AchivementUpdate(type);
        }
        game.Step(2);
        Assert.DoesNotContain(log, line => line.StartsWith("AchieveProgress"));
        Assert.Equal(29, Profile.Load().Unlocked.Count);
    }

    [Fact]
    public void Nothing_counts_while_signed_out_and_asking_for_a_screen_signs_in_again()
    {
        using var game = GameDriver.OnMap();
        game.Manager.GPGS_LeaderBoardUpdate(0, 900);
        game.Manager.GPGS_LeaderBoardUpdate(2, 5000);
        game.Tap("Menu");
        game.Tap("GameCenter");
        game.Tap("SignOut");
        game.Manager.GPGS_LeaderBoardUpdate(0, 7000);
        game.Manager.GPGS_AchivenmentCompare(AchievementKind.Score, 7000);
        // The 7000 points reported while signed out must leave the best score at 900.
        Assert.Equal((900, 0), (game.Data.MyBestScore, game.Data.NowClearPointIndex));

        game.Tap("Leaderboard");
        // The sign-in happens on the way, so the screen is given up to a second to appear.
        game.RunUntil(() => Scene.Find<LeaderboardScreen>() is not null, seconds: 1);
        // Only the 900 was posted: neither the 5000 for board 2 nor the 7000 from the signed-out
        // time is in the profile.
        Assert.Equal([900], Profile.Load().Scores.Select(posted => posted.Score));
        game.PressBack();
        game.Tap("Achievements");
        Assert.NotNull(Scene.Find<AchievementsScreen>());
        Assert.True(game.WaitFor<Game_Center>(seconds: 0).Sign_in.IsActive);
    }

    [Fact]
    public void The_sign_out_button_moves_by_its_press_animation_alone()
    {
        using var game = GameDriver.OnMap();
        game.Tap("Menu");
        game.Tap("GameCenter");
        var signOut = game.WaitFor<Game_Center>().logoutobj.Require<Collider>();
        game.Run(1);
        var faces = new OnlySprite(UiSprites.Pill(Tone.Pink));
        // The resting area is the measure for both ranges below, so it has to be taken before the
        // press is queued.
        var atRest = faces.DrawnArea();

        Input.QueueMove(signOut.ScreenCenter);
        Input.QueueButton(signOut.ScreenCenter, down: true);
        List<float> pressed = [];
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            pressed.Add(faces.DrawnArea());
        }

        // Area goes with the square of the scale: a button shrunk to 0.92 covers about 0.85 of its
        // resting area. A second animation shrinking it at the same time would push the minimum
        // below this range.
        Assert.InRange(pressed.Min(), atRest * 0.8f, atRest * 0.9f);
        // Held on, it is back in its idle motion, which never goes below full size.
        Assert.InRange(pressed[^1], atRest, atRest * 1.1f);
        Input.QueueButton(signOut.ScreenCenter, down: false);
        game.Step();
    }

    /// <summary>Measures the area drawn of one sprite: the frame drawn with it, less the frame drawn without it.</summary>
    private sealed class OnlySprite(string name) : ITextureSource
    {
        private readonly DrawList list = new();
        private bool isShown;

        TextureRegion ITextureSource.White => default;

        public float DrawnArea() => Drawn(shown: true) - Drawn(shown: false);

        /// <summary>
        /// Whatever is drawn in both passes cancels out in the subtraction: 500 with the sprite and
        /// 440 without leave 60 for it.
        /// </summary>
        private float Drawn(bool shown)
        {
            isShown = shown;
            Runtime.Draw(list, this);
            return list.FilledArea();
        }

        bool ITextureSource.TryGetSprite(Sprite sprite, float pixelsPerUnit, out TextureRegion region)
        {
            region = default;
            // Every other sprite is reported as missing, and so is the chosen one in the second
            // pass.
            return isShown && sprite.Name == name;
        }

        bool ITextureSource.TryGetGlyph(string font, Rune character, int size, float outline, out Glyph glyph)
        {
            glyph = default;
            return false;
        }
    }
}
