namespace Marzello.Game.Abilities;

// A butterfly's flight and landing, alone or carrying another special piece.
public sealed partial class AbilityManager
{
    /// <param name="combine">The kind whose ability goes off where it lands; a plain hit for none or a butterfly.</param>
    public void Ability_Butterfly(Board bd, ColorType color, ItemType combine) =>
        StartRoutine(Co_Ability_Butterfly(bd, color, combine));

    public void Ability_LineXButterfly() => CarryOff(ItemType.Line_X);

    public void Ability_LineYButterfly() => CarryOff(ItemType.Line_Y);

    public void Ability_CrossButterfly() => CarryOff(ItemType.Line_C);

    /// <summary>The bomb completes through its own combination, so only the butterfly is consumed.</summary>
    public void Ability_BombButterfly(Board board)
    {
        var butterfly = Item.Swap_A!.m_ItemType == ItemType.Bomb ? Item.Swap_B! : Item.Swap_A;
        Consume(butterfly.m_Board);
        Ability_Butterfly(CombinationCell, butterfly.m_Color, ItemType.Bomb);
    }

    /// <summary>Three flights: two in the dragged butterfly's colour and one in the other's.</summary>
    public void Ability_ButterflyButterfly(Board bd, ColorType color)
    {
        ColorType[] colors = [Item.Swap_A!.m_Color, Item.Swap_A.m_Color, Item.Swap_B!.m_Color];
        Consume(DraggedCell, CombinationCell);
        foreach (var flyerColor in colors)
            Ability_Butterfly(CombinationCell, flyerColor, ItemType.Butterfly);
    }

    /// <summary>The line or cross piece is consumed first, then the butterfly.</summary>
    private void CarryOff(ItemType cargo)
    {
        var (line, butterfly) =
            Item.Swap_A!.m_ItemType == cargo ? (Item.Swap_A, Item.Swap_B!) : (Item.Swap_B!, Item.Swap_A);
        Consume(line.m_Board, butterfly.m_Board);
        Ability_Butterfly(CombinationCell, butterfly.m_Color, cargo);
    }

    private IEnumerator<Wait> Co_Ability_Butterfly(Board bd, ColorType color, ItemType combine)
    {
        var carriesJam = bd.m_IsJamBoard;
        if (GetFlyTargetBoard(carriesJam) is not { } target)
            yield break;
        var flyer = (ButterFlyItem)bd.CreateItem(ItemType.Butterfly, color);
        flyer.Animation_Fly();
        m_EffectMgr.ButterflyEffect(flyer, flyer.m_Color);
        Play(Sounds.ButterflyReady);
        Reserve(target, true);
        Flutter(flyer, target.GetBoardPos()).OnComplete(() => Land(flyer, target, combine, carriesJam));
        yield return Wait.Frame;
    }

    /// <summary>No other flight chooses a reserved cell, its piece stays put, and the cascade does not end.</summary>
    private static void Reserve(Board target, bool reserved) =>
        target.m_ItemBrusting = target.m_PanelBrusting = target.m_DropAnim = reserved;

    /// <summary>One second straight to the goal, swinging out to one side, across, and back.</summary>
    private Sequence Flutter(Node flyer, Vector3 goal)
    {
        flyer.Position -= Vector3.UnitZ;
        var way = goal - Vector3.UnitZ - flyer.Position;
        var heading = Angles.Of(way.XY());
        var swing = Angles.Direction(heading + 90).WithZ(0);
        var size = new Vector2(way.X < 0 ? 1 : -1, 1);
        flyer.Rotation = heading - 90;
        flyer.Scale = size * 2;
        return new Sequence(this)
            .Insert(0, flyer.ScaleTo(size * 1.5f, 0.5f).Eased(Ease.OutCubic))
            .Insert(0.5f, flyer.ScaleTo(size, 0.5f).Eased(Ease.InCubic))
            .Insert(0, flyer.MoveBy(way, 1).Eased(Ease.Linear))
            .Insert(0, flyer.MoveBy(swing / 2, 0.25f))
            .Insert(0.25f, flyer.MoveBy(-swing, 0.5f))
            .Insert(0.75f, flyer.MoveBy(swing / 2, 0.25f));
    }

    private void Land(ButterFlyItem flyer, Board target, ItemType cargo, bool carriesJam)
    {
        void Touch()
        {
            Reserve(target, false);
            AimedHit(target, comboscore: true);
            flyer.Node.Rotation = 0;
            ObjectPool.Instance.Restore(flyer);
        }

        var color = flyer.m_Color;
        Reserve(target, false);
        if (carriesJam)
            target.JamPanelCreate(0);
        if (cargo == ItemType.Bomb)
        {
            Reserve(target, true);
            Ability_Bomb(target, flyer, 1, Touch);
            return;
        }
        Touch();
        Action<Board, ColorType>? rays = cargo switch
        {
            ItemType.Line_X => Ability_LineX,
            ItemType.Line_Y => Ability_LineY,
            ItemType.Line_C => Ability_Cross,
            _ => null,
        };
        rays?.Invoke(target, color);
    }
}
