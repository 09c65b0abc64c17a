/*
 * Pictures the stage screen in situations that would be slow or uncertain to reach by playing. A
 * public method enters a stage, usually through Play, forces the situation through the HUD or the
 * match, lets game time pass with Run, and saves pictures with Shot, Film or Catch. The game only
 * advances during calls that run it, so the seconds between an action and its picture decide which
 * moment of an animation is caught.
 */
using Marzello.Playtest.Playing;

namespace Marzello.Gallery.Shots;

/// <summary>The stage screen and everything that plays on it.</summary>
internal sealed class StageShots : Tour
{
    private const int LentGrade = 19;

    /// <summary>Until the arrows that open a stage have gone.</summary>
    private const float ArrowsSeconds = 2.5f;

    private static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    private static MatchManager Match => MatchManager.Instance;

    public void First()
    {
        Play(1);
        Shot();
    }

    /// <summary>Each scenery, each with another number of goals.</summary>
    public void Sceneries()
    {
        // Entered only once; the loop then sets up further stages within the same game.
        StartInStage(300);
        foreach (var theme in Enum.GetValues<StreetTheme>())
        {
            // Takes the lowest stage number that has this scenery and one goal more than the
            // theme's value, so value 0 wants one goal and value 2 wants three. First throws when
            // no stage up to 300 fits, so changing the goals of the campaign can break this tour.
            var number = Enumerable
                .Range(1, 300)
                .First(stage =>
                    StreetBackdrop.ThemeOf(stage) == theme
                    && DataManager.LoadStage(stage, 0)!.missionInfo.Count == (int)theme + 1
                );
            Game.SetUpStage(DataManager.LoadStage(number, 0)!, number);
            Game.BeginPlay();
            Game.Settle();
            // Fills the score in thirds of the three-star mark. Multiplying before the integer
            // division keeps the fraction: with a mark of 10000, theme value 1 gives 3333, whereas
            // 1 / 3 on its own would give 0.
            Hud.ScoreUpdate((int)Match.m_CSD.scoreStar3 * (int)theme / 3);
            Run(ArrowsSeconds);
            Shot(theme.ToString().ToLowerInvariant());
        }
    }

    public void Boosters()
    {
        Play(42);
        // All slots are stocked before the first picture, and the HUD is told of each new count
        // because the data is changed directly.
        foreach (var slot in Hud.Slots)
        {
            Game.Data.AddBooster((int)slot.Kind, 2);
            Hud.CashItemUpdate((int)slot.Kind);
        }
        foreach (var slot in Hud.Slots)
        {
            var name = slot.Kind.ToString().ToLowerInvariant();
            Click(slot.Button);
            Run(0.4f);
            Shot($"{name}_armed");
            // The first click armed the booster; this one, on a piece of the board, spends it.
            Click(Match.GetNormalItemBoard()!);
            Run(0.1f);
            Film(name, frames: 4, every: slot.Kind == UI_ThreeMatch.CashItem.Hammer ? 0.15f : 0.1f);
            Game.Settle();
            Run(1.2f);
        }
    }

    public void Scoring()
    {
        Play(1);
        // The fixed seed keeps the bot's choice repeatable. Without a move to choose, Value throws
        // and the tour fails.
        Bot.Create(BotKind.Greedy, seed: 1).Choose(Match)!.Value.Make();
        // Filming starts only when a collected piece is on its way to the goals, as that moment
        // depends on how the move plays out.
        RunUntil(() => Hud.LoadedMissionItemTemps.Count > 0, seconds: 2);
        Film("flight", frames: 3, every: 0.2f);
    }

    public void Offers()
    {
        Play(42);
        Click(UI_ThreeMatch.ButtonNames.FreeBooster);
        Game.WaitFor<OneButtonPopup>();
        Run(1);
        Shot("gift");
        Press(Key.Escape);
        Run(0.4f);
        Shot("gift_flight");
        // The gift has to finish before the next offer is clicked.
        Game.Settle();
        Click(UI_ThreeMatch.ButtonNames.FreeCoin);
        RunUntil(() => TimeManager.Instance.freecoinchk);
        Run(1.5f);
        Shot("coin_taken");
    }

    public void FromEditor()
    {
        Play(42);
        Game.Manager.isPlayFromEditor = true;
        // The flag is raised after the stage has begun, so the HUD is initialised again to take
        // account of it.
        Hud.UI_Init();
        Run(0.2f);
        Shot();
    }

    public void MonsterHint()
    {
        Play(42);
        Hud.JellyMon_Select(true);
        Run(0.4f);
        Shot();
    }

    public void Praise()
    {
        Play(42);
        for (var combo = 4; combo <= 9; combo++)
            Catch($"{combo}", () => Hud.ComboText(combo));
        Catch("shuffle", Hud.ShufflingText);
    }

    public void FewMoves()
    {
        Play(42);
        Hud.MoveLimitSetting(5);
        Catch(null, Hud.MoveWarning);
    }

    public void Truck()
    {
        // Play would begin the stage too early here: the lent truck's grade and its number of uses
        // are set first, and StartGame runs after that.
        StartInStage(42);
        (Game.Manager.FreeUseTruckGrade, Game.Manager.FreeUsecnt) = (LentGrade, 3);
        Match.StartGame();
        Game.BeginPlay();
        Run(2);
        Shot("lent");
        foreach (
            var (perk, name) in new[]
            {
                (TruckAbilityType.MovePlus, "moves"),
                (TruckAbilityType.ButterFlyPlus, "butterflies"),
            }
        )
        {
            Match.StartRoutine(Hud.FoodTruck_CutScene(perk));
            Run(1.6f);
            Film(name, frames: 4, every: 0.3f);
            // The next perk's cut scene must not start while this one is still running.
            RunUntil(() => !Hud.isCutScene);
        }
    }

    public void BonusTime()
    {
        Play(42);
        Match.SetMatchState(MatchState.BonusTime);
        Run(1);
        Film("start", frames: 3, every: 0.4f);
        // The button appears at a time that the bonus sequence decides, so the tour waits for it
        // instead of counting seconds.
        RunUntil(() => Hud.skipButton.Node.IsActive);
        Run(0.5f);
        Shot("skip");
    }

    /// <summary>
    /// Leaves the stage in play with a settled board and the opening arrows gone, so that callers
    /// can click or take pictures at once.
    /// </summary>
    private void Play(int stage)
    {
        StartInStage(stage);
        Game.BeginPlay();
        Game.Settle();
        Run(ArrowsSeconds);
    }

    /// <summary>
    /// Pictures a passing announcement half a second after it starts, then waits 1.2 seconds more,
    /// so that in a series the next one starts 1.7 seconds after this one. A null detail leaves the
    /// file name without a suffix.
    /// </summary>
    private void Catch(string? detail, Action announce)
    {
        announce();
        Run(0.5f);
        Shot(detail);
        Run(1.2f);
    }
}
