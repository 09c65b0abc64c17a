/*
 * Checks what a food truck does for the player in a stage: a lent truck that stands in for the
 * owned one, extra moves at the last move, and the cut scenes that deliver such perks. The tests
 * begin with WithTruck, which sets the owned grade and has the stage screen read it again. They
 * then start scenes directly or through play, and let time run to see when the moves and pieces
 * arrive and when touches are allowed again.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

public sealed class TruckPerkTests : StageScreenTest
{
    private const int GoodTruck = 19;

    /// <summary>
    /// Expected amounts come from the game's own table, so the tests still hold when the perks of
    /// this grade are retuned.
    /// </summary>
    private static FoodTruckinfo Perks => TableDataManager.Instance.m_Foodtruck[GoodTruck];

    /// <summary>
    /// Lent grade 5 beats owned 3 and loses one of its two uses; with a single use left, grade and
    /// uses both drop to 0. Owned 4 beats lent 2, which keeps its two uses.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 2, 5, 5, 1)]
    [InlineData(3, 5, 1, 5, 0, 0)]
    [InlineData(4, 2, 2, 4, 2, 2)]
    public void A_lent_truck_is_used_up_only_when_it_is_the_better_one(
        int owned,
        int lent,
        int uses,
        int acts,
        int lentAfter,
        int usesAfter
    )
    {
        using var game = WithTruck(owned);
        // Each line sets the running manager and the stored value together, so the two agree when
        // the stage starts.
        SecurityPlayerPrefs.SetInt(StoreKeys.LentTruckGrade, game.Driver.Manager.FreeUseTruckGrade = lent);
        SecurityPlayerPrefs.SetInt(StoreKeys.LentTruckUses, game.Driver.Manager.FreeUsecnt = uses);

        Restart(game);

        Assert.Equal((acts, $"{acts}"), (Hud.CurrentTruckGrade, Hud.m_TruckSprite.Sprite));
        // The label shows the uses from before this stage, X2 while 1 is already stored. Null
        // stands for a hidden label.
        Assert.Equal(
            acts == lent ? $"X{uses}" : null,
            Hud.FreeTruckLabel.IsLive ? Hud.FreeTruckLabel.Text : null
        );
        // The default of -1 tells a missing key from a stored 0.
        Assert.Equal(lentAfter, SecurityPlayerPrefs.GetInt(StoreKeys.LentTruckGrade, -1));
        Assert.Equal(usesAfter, SecurityPlayerPrefs.GetInt(StoreKeys.LentTruckUses, -1));
    }

    [Fact]
    public void At_the_last_move_the_truck_brings_more_before_the_player_may_touch_again()
    {
        using var game = WithTruck(GoodTruck);
        (game.Match.m_CSD.limit_Move, game.Missions.TruckStat_Used) = (2, false);
        // With a booster in stock, a refused tap can only come from the lock on touches and not
        // from an empty slot.
        game.Driver.Data.AddBooster(0, 1);

        // The swap spends one of the two moves, so the truck's moves are added to the 1 that
        // remains.
        game.Swap("b2", "b1");
        Poke(game, "C_Item1");
        Hud.OnClickFreeCashItemButton();
        // The shade is down, so the touch state alone has to refuse the booster and the video.
        Assert.Equal((TouchState.NotTouch, false), (game.Match.m_TouchState, ShadeIsUp));
        Assert.False(AdManager.Instance.IsAdPlaying);

        game.Driver.RunUntil(() => game.Match.m_TouchState == TouchState.Switching, seconds: 3);
        Assert.Equal(1 + Perks.moveplus, game.MovesLeft);
    }

    [Fact]
    public void Two_scenes_play_one_after_the_other_and_a_truck_without_the_perk_plays_none()
    {
        using var game = WithTruck(0);
        game.Match.StartFoodCarAbility();
        Assert.Equal((false, TouchState.Switching), (Hud.isCutScene, game.Match.m_TouchState));

        game.Driver.Data.MyFoodTruckData.m_MyFoodTruckGrade = GoodTruck;
        Hud.UI_Init();
        game.Match.StartFoodCarAbility();
        // Started while the first scene is still running, so it has to wait. After 4.5 seconds the
        // butterflies are there and the moves are still 20; only the next 2.1 seconds bring the
        // extra moves.
        game.Match.StartRoutine(Hud.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        game.Driver.Run(4.5f);
        Assert.Equal(20, game.MovesLeft);
        Assert.Equal(Perks.butterflyplus, game.Match.m_ListBoard.Count(cell => cell.m_Item is ButterFlyItem));

        game.Driver.Run(2.1f);
        Assert.Equal((false, 20 + Perks.moveplus), (Hud.isCutScene, game.MovesLeft));
        Assert.Empty(Showing<BaseRestore>());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.9f)]
    public void A_scene_that_is_cut_short_gives_the_next_stage_nothing(float seconds)
    {
        using var game = WithTruck(GoodTruck);
        // Noted before the scene moves the truck, to check that a new stage puts it back.
        var home = Hud.m_TruckSprite.Node.Position;
        game.Match.StartRoutine(Hud.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        game.Driver.Run(seconds);

        Restart(game);
        Assert.Equal(home.X, Hud.m_TruckSprite.Node.Position.X);
        // Leaves time for a leftover scene to deliver its moves; a count of 20 shows that none
        // did.
        game.Driver.Run(4);

        Assert.Equal((20, TouchState.Switching), (game.MovesLeft, game.Match.m_TouchState));
    }

    [Fact]
    public void The_truck_drives_only_sideways_and_delivers_in_full_view()
    {
        using var game = WithTruck(GoodTruck);
        var sprite = Hud.m_TruckSprite.Node;
        var alphas = new List<float>();
        game.Match.StartRoutine(Hud.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        game.Driver.RunUntil(
            () =>
            {
                // The condition also takes a sample each time it is checked: the lowest opacity
                // among the truck and the nodes below it.
                alphas.Add(sprite.Subtree().Prepend(sprite).Select(Opacity).Min());
                return Showing<Anim_Text>().Count > 0;
            },
            seconds: 2
        );

        // Where the truck stands while it delivers, in the screen's own units.
        var centre = Hud.ThreeMatch_Obj.ToLocal(sprite.Position);
        // Dividing by the screen's world scale turns the sprite's height into the same units as
        // centre, and half of it reaches from the middle to an edge.
        var halfHeight = sprite.WorldScale.Y / Hud.ThreeMatch_Obj.WorldScale.Y * Hud.m_TruckSprite.Size.Y / 2;
        Assert.InRange(centre.Y - halfHeight, -Screen.DesignHeight / 2, Screen.DesignHeight / 2);
        Assert.InRange(centre.Y + halfHeight, -Screen.DesignHeight / 2, Screen.DesignHeight / 2);

        game.Driver.RunUntil(() => !Hud.isCutScene, seconds: 3);
        alphas.Add(Opacity(sprite));
        Assert.All(alphas, alpha => Assert.Equal(1, alpha));
    }

    /// <summary>How opaque a node is drawn, through all of its parents.</summary>
    private static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);

    /// <summary>
    /// The game is built before the grade is set, so UI_Init must run again for the screen to show
    /// that truck. The caller disposes the game.
    /// </summary>
    private static SketchGame WithTruck(int grade)
    {
        var game = new SketchGame(Sweets);
        game.Driver.Data.MyFoodTruckData.m_MyFoodTruckGrade = grade;
        Hud.UI_Init();
        return game;
    }
}
