/*
 * Checks the yard where trucks are dragged, merged and shown in the album. InCarPort opens it with
 * a list of grades, DragTruck carries one truck onto another by their places in that list, and
 * AssertOwns checks the grades left, in order. Merging two equal grades removes the dragged truck
 * and raises the target by one. The trucks on screen and the stored entries share the same order,
 * so a truck's index must mean the same in both.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Meta;

public sealed class CarPortTests : TruckTest
{
    /// <summary>
    /// Dragging the first 5 onto the last leaves 9, 6: the target keeps its place and goes up. Two
    /// trucks of grade 29 stay as they are, although they are twins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 9, 5 }, new[] { 9, 6 })]
    [InlineData(new[] { 5, 9, 4 }, new[] { 5, 9, 4 })]
    [InlineData(new[] { 29, 9, 29 }, new[] { 29, 9, 29 })]
    public void The_first_truck_dragged_onto_the_last_merges_only_with_a_twin(int[] before, int[] after)
    {
        using var game = InCarPort(before);
        game.DragTruck(0, 2);
        game.Run(2);
        AssertOwns(after);
        // The new 6 does not beat the 9 already owned, so nothing is presented.
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_merge_that_beats_the_best_truck_is_saved_at_once_and_then_presented()
    {
        using var game = InCarPort([5, 5, 2]);
        game.DragTruck(1, 0);
        // Read straight after the drag, before the popup, so closing the game at this point would
        // not lose the new best.
        Assert.Equal(6, Stored.m_MyFoodTruckGrade);

        // This drag comes before the popup has been seen. Grades 2 and 6 differ, so it must change
        // nothing.
        game.DragTruck(1, 0);
        var popup = game.WaitFor<MyBestTruckPop>();
        // Titles count from one, so grade 6 is shown as 7.
        Assert.Equal(("7. Cookie Scooter", false), (popup.titletxt.Text, popup.okbtn.IsActive));
        game.Tap("Ok");
        Assert.Equal("Cookie Scooter", Port.m_mytruckname.Text);
        AssertOwns(6, 2);
    }

    [Fact]
    public void A_gift_before_the_first_visit_and_a_cloud_save_leave_views_and_entries_in_step()
    {
        using var game = GameDriver.OnMap(120, prepare: () => PreparedSave.WriteTrucks([9, 3, 7]));
        // The gift makes the list 9, 3, 7, 3. Dragging index 3 onto index 1 gives 9, 4, 7 only if
        // views and entries still match after the rebuild and the reload.
        Port.AddFoodTruck(3);
        Port.MyFoodTruckSetting();
        game.Data.LoadData_PlayerPrefs(isGoogleSave: true);

        game.Tap("CarPort");
        game.DragTruck(3, 1);
        AssertOwns(9, 4, 7);
    }

    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1920, 1080)]
    public void A_truck_dragged_to_a_corner_is_put_down_within_the_yard(int width, int height)
    {
        using var game = InCarPort([1]);
        Screen.Pixels = new Vector2(width, height);
        game.Step();
        game.Drag(GameDriver.GripOf(0), GameManager.Instance.UICamera.WorldToScreen(new Vector3(-9, 9, 0)));
        // The limit is in the yard's own units, so both screen shapes must give the same position.
        Assert.Equal(new Vector3(-224, 261, 0), Port.m_MyFoodTruckList[0].Node.LocalPosition);
        AssertOwns(1);
    }

    [Fact]
    public void A_carried_truck_follows_the_pointer_upright()
    {
        using var game = InCarPort([1]);
        var grip = GameDriver.GripOf(0);
        Input.QueueButton(grip, down: true);
        game.Step();
        var cursor = CursorManager.instance;
        foreach (var step in new[] { 40, 80, 120 })
        {
            // Queued input takes effect on the next Step, so each move is followed by one.
            Input.QueueMove(grip + new Vector2(step, 0));
            game.Step();
            Assert.Equal(0, cursor.mSprite.Node.Rotation);
        }
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("background")]
    [InlineData("rebuild")]
    [InlineData("ground click")]
    public void An_interrupted_carry_puts_the_truck_down(string interruption)
    {
        using var game = InCarPort([1, 2]);
        Input.QueueButton(GameDriver.GripOf(0), down: true);
        game.Step();
        Assert.NotNull(Port.Carried);

        if (interruption == "back key")
            game.PressBack();
        else if (interruption == "background")
            game.LeaveAndReturn();
        else if (interruption == "ground click")
            Scene
                .Root.FindAll<BGManager>()
                .Single()
                .OnClick(new PointerEvent(Vector2.Zero, PointerButton.Left, 1));
        else
            Port.MyFoodTruckSetting();
        // However the carry was cut short, no truck may be lost, doubled or merged.
        AssertOwns(1, 2);
    }

    [Theory]
    [InlineData(-30, new[] { 4, 5 })]
    [InlineData(30, new[] { 3, 3, 5 })]
    public void A_truck_let_go_over_two_lands_on_the_nearer_twin_or_not(int x, int[] after)
    {
        using var game = InCarPort([3, 3, 5]);
        // Let go at x -30, the truck is 15 from its twin and 75 from the 5, so it merges. At 30
        // the distances are reversed, and the nearer 5 prevents a merge with the twin.
        Place(0, 0, -250);
        Place(1, -45, 0);
        Place(2, 45, 0);
        game.Drag(GameDriver.GripOf(0), YardPoint(x, 0));
        AssertOwns(after);
    }

    [Fact]
    public void A_truck_that_later_ones_are_put_down_over_can_still_be_lifted()
    {
        using var game = InCarPort([1, 2, 3]);
        Place(0, 0, 0);
        // The grades all differ, so the trucks overlap instead of merging, and truck 0 ends up
        // under two others.
        game.Drag(GameDriver.GripOf(1), YardPoint(0, -30));
        game.Drag(GameDriver.GripOf(2), YardPoint(0, 30));
        game.Drag(GameDriver.GripOf(0), YardPoint(0, -250));
        Assert.Equal(new Vector3(0, -250, 0), Port.m_MyFoodTruckList[0].Node.LocalPosition);
        AssertOwns(1, 2, 3);
    }

    [Fact]
    public void The_album_opens_reached_grades_and_lists_only_the_perks_they_have()
    {
        using var game = InCarPort([4], cleared: 99);
        Assert.False(Port.m_truckshop.IsActive);
        game.Tap("Album");
        var cells = game.WaitFor<TruckAlbumPop>().Cells;
        // The range takes indexes 4 and 5: the best grade reached and the first one still hidden.
        Assert.Equal(
            [("5. Coffee Putter", true, Color.White), ("6. ???? ", false, Color.Black)],
            cells[4..6].Select(cell => (cell.gradelabel.Text, cell.truckicon.Enabled, cell.bg.Color))
        );
        // No other image in the cell may give the hidden truck away.
        Assert.DoesNotContain(cells[5].Node.FindAll<Image>(), image =>
            image is { Enabled: true, Node.IsActive: true } && image.Sprite == Sprites.TruckOfGrade(5)
        );
        game.Tap(cells[5]);
        Assert.Equal(Popups.TruckAlbum, game.TopPopup);

        game.Tap(cells[1]);
        var info = game.WaitFor<TruckInfoPop>();
        Assert.Equal([$"Extra gold{Trucks.Row(1).goldplus}"], info.infotxtlist);
        // Grade 1 has only the gold perk, so one layout of four is shown.
        Assert.Equal([true, false, false, false], info.infolist.Select(layout => layout.Node.IsActive));
        game.Tap("Ok");
        game.Tap(cells[0]);
        Assert.True(game.WaitFor<TruckInfoPop>().firsttrucklabel.Node.IsActive);

        game.Tap("Share");
        var shared = Scene
            .Root.FindAll<ShareDialog>()
            .Single()
            .Node.FindAll<Label>()
            .Select(label => label.Text);
        Assert.Contains(shared, text => text.StartsWith("MyGameApp\nMessage"));
    }

    /// <summary>
    /// Moves only the truck's node, in yard units, to set up a position without a drag.
    /// </summary>
    private static void Place(int truck, float x, float y) =>
        Port.m_MyFoodTruckList[truck].Node.LocalPosition = new Vector3(x, y, 0);

    /// <summary>
    /// Drags take screen pixels, so a yard position goes through world space and the UI camera.
    /// </summary>
    private static Vector2 YardPoint(float x, float y) =>
        GameManager.Instance.UICamera.WorldToScreen(Port.Node.ToWorld(new Vector3(x, y, 0)));
}
