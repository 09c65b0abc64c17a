/*
 * Draws the device's locale, the hour and the saved state that an outing begins with. Prepare
 * either opens a random stage in the editor or, in most other cases, has WriteVeteran fill a save
 * before it returns plain launch options; otherwise the player is new. All choices come from the
 * one generator that the outing goes on using, so adding, dropping or reordering a draw changes
 * what a given seed replays.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Playtest.Roaming;

/// <summary>The saves that outings start from: a new player's, or one at some point of the campaign.</summary>
internal static class StartingPoint
{
    private const int Stages = 300;
    private const int MostTrucks = 14;
    private const int Grades = 30;

    /// <summary>Just short of a booster, a chest, the first truck, the rating request, the missions and the end.</summary>
    private static readonly int[] Thresholds = [5, 9, 10, 19, 19, 21, 23, 28, 298, 299, 300];
    private static readonly int[] Purses = [0, 450, 3000, 200_000];
    private static readonly string[] Locales =
    [
        "en-US",
        "de-DE",
        "ja-JP",
        "ko-KR",
        "zh-TW",
        "fr-FR",
        "ru-RU",
    ];

    /// <summary>Writes a save, and says how to launch the game on it.</summary>
    public static LaunchOptions Prepare(GameDriver game, Rng whim)
    {
        game.Host.Locale = whim.Pick(Locales);
        game.Host.StartDate += TimeSpan.FromHours(whim.Range(0f, 24));
        if (whim.Chance(0.03f))
            return new LaunchOptions { EditorStage = whim.Range(1, Stages + 1) };
        // Half of the veterans stand at a threshold, the others anywhere from 1 to 299, as the
        // upper bound is exclusive.
        if (whim.Chance(0.8f))
            WriteVeteran(whim, cleared: whim.Chance(0.5f) ? whim.Pick(Thresholds) : whim.Range(1, Stages));
        if (whim.Chance(0.15f))
        {
            Directory.CreateDirectory(game.Host.DataFolder);
            File.WriteAllText(
                Path.Combine(game.Host.DataFolder, "settings.json"),
                $$"""{ "PrimaryAdNetwork": false, "SecondAdNetwork": {{(whim.Chance(0.5f) ? "true" : "false")}} }"""
            );
        }
        return new LaunchOptions();
    }

    private static void WriteVeteran(Rng whim, int cleared)
    {
        PreparedSave.Write(cleared, whim.Pick(Purses));
        if (whim.Chance(0.5f))
        {
            SecurityPlayerPrefs.DeleteKey(StoreKeys.Rated);
            SecurityPlayerPrefs.DeleteKey(StoreKeys.NextRateStage);
        }
        // Half of the saves lose the mission day, 35% get a deadline 20 hours ahead with a random
        // level, and 15% stay as PreparedSave wrote them.
        if (whim.Chance(0.5f))
            Runtime.Preferences.DeleteKey(StoreKeys.Plain.MissionDay);
        else if (whim.Chance(0.7f))
        {
            SecurityPlayerPrefs.SetLong(StoreKeys.MissionDeadline, Clock.Now.AddHours(20).Ticks);
            SecurityPlayerPrefs.SetInt(StoreKeys.MissionLevel, whim.Range(0, SpecialMissionPop.Levels + 1));
        }
        if (cleared > 23 && whim.Chance(0.7f))
        {
            var best = whim.Range(1, Grades);
            // Lazy, so the grades are drawn when the list below is filled, and a second
            // enumeration would draw others. With a best of 1 a grade can come out as -1, hence
            // the floor of 0.
            var grades = Enumerable.Range(0, whim.Range(1, MostTrucks)).Select(_ => best - whim.Range(0, 3));
            PreparedSave.WriteTrucks(
                [.. grades.Select(grade => Math.Max(grade, 0))],
                tutorialDone: whim.Chance(0.5f)
            );
        }
    }
}
