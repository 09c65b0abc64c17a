/*
 * Checks small building blocks on their own: the object pool, timed activation, the mask, stepping
 * through enumerations, deep copies and the CSV parser. The driver is created but Start is not
 * called, since these parts need only a scene to be added to and frames to pass. Objects that live
 * in the scene are added with Scene.Add first; the rest are called directly.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, which
    /// Dispose ends.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pool_hands_out_the_first_free_copy_and_grows_only_when_none_is()
    {
        var pool = Scene.Add(new ObjectPool());
        var template = new Template(() => new Node());
        // The second call returns false because the template already has its pool.
        Assert.True(pool.CreatePool(template, 3));
        Assert.False(pool.CreatePool(template, 3));
        Node Take() => pool.GetObject(template, null);
        // Three copies are ready, so the fourth Take has to make one.
        Node[] copies = [Take(), Take(), Take(), Take()];
        Assert.Equal(4, copies.Distinct().Count());

        // Copy 0 is destroyed and must not come back, copy 3 is freed merely by being switched
        // off, and copy 1 is restored at double scale. The next two calls give 1 and then 3, with
        // the scale of 1 back to one.
        copies[0].Destroy();
        copies[3].SetActive(false);
        pool.Restore(copies[1].Scaled(2));
        Assert.Equal([copies[1], copies[3]], [Take(), Take()]);
        Assert.Equal((Vector2.One, true), (copies[1].Scale, copies[1].IsActive));
    }

    [Fact]
    public void A_new_stage_frees_every_copy_but_the_cells()
    {
        var pool = Scene.Add(new ObjectPool());
        var cell = pool.GetObject(new Template(() => new Cell()), null);
        // The effect hangs under a cell that stays on, so it must be switched off itself and keeps
        // its parent.
        var effect = pool.GetObject(new Template(() => new Node()), cell);
        pool.Restore_All();
        Assert.Equal((true, false, cell), (cell.ActiveSelf, effect.ActiveSelf, effect.Parent));
    }

    [Fact]
    public void Listed_objects_come_on_in_turn_and_go_off_together()
    {
        var (first, second) = (new Node(), new Node());
        // The null entry must be passed over. The second node comes on in the sixth frame, not in
        // the fifth.
        var control = Scene.Add(new ObjectControl(first, null, second));
        game.Step(5);
        Assert.Equal((true, false), (first.ActiveSelf, second.ActiveSelf));
        game.Step();
        Assert.True(second.ActiveSelf);
        control.Enabled = false;
        Assert.Equal((false, false), (first.ActiveSelf, second.ActiveSelf));
    }

    [Fact]
    public void A_reshaped_mask_moves_its_corner_and_keeps_its_collider_in_step()
    {
        var mask = Scene.Add(new UIMask { size = new Vector2(2, 1) });
        mask.ReshapeBounds(new Vector2(-1, 0), new Vector2(1, 0));
        Assert.Equal(new Rect(new Vector2(-1, 0), new Vector2(3, 1)), mask.ThisBoxCollider!.WorldBounds);
        // Clearing the flag takes effect at the next Build, which has to remove the existing
        // collider.
        mask.createBoxCollider = false;
        mask.Build();
        Assert.Null(mask.ThisBoxCollider);
    }

    [Fact]
    public void Enumerations_step_as_a_ring()
    {
        Assert.Equal(ConveyerBeltDir.Left, ConveyerBeltDir.Bottom.Next());
        Assert.Equal(ConveyerBeltDir.Bottom, ConveyerBeltDir.Left.Before());
        // A value outside the enumeration steps to the first member instead of failing.
        Assert.Equal(ConveyerBeltDir.Left, ((ConveyerBeltDir)9).Next());
        Assert.Throws<ArgumentException>(() => 5.Next());
    }

    [Fact]
    public void A_deep_copy_is_equal_and_shares_nothing()
    {
        var stage = DataManager.LoadStage(1)!;
        var before = DataManager.Serialize(stage);
        var copy = Cloner.DeepCopy(stage);
        Assert.Equal(before, DataManager.Serialize(copy));
        // The change lies three levels down, so a copy that shared its panels, their lists or the
        // entries would alter the original.
        copy.panels[40].listinfo[0].defence = 99;
        Assert.Equal(before, DataManager.Serialize(stage));
    }

    [Fact]
    public void A_comma_in_quotes_stays_in_its_field() =>
        Assert.Equal(["a", "b,c", "", "d"], new CsvParser("a,\"b,c\",,d"));

    /// <summary>
    /// The marker interface is what spares this component's node in Restore_All.
    /// </summary>
    private sealed class Cell : Component, IKeptBetweenStages;
}
