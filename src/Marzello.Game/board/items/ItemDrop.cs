namespace Marzello.Game.Boards;

/// <summary>
/// The speed of a falling piece, which carries over from cell to cell. Speeds are in world units a second and
/// grow by fixed amounts each frame.
/// </summary>
public sealed class ItemDrop
{
    private const float C_StartSpeed = 8.8f;
    private const float E_StartSpeed = 0.5f;
    private const float SlideStartSpeed = 2.4f;
    private const float TopSpeed = 20;
    private const float CreatedGain = 0.03f;
    private const float Gain = 0.08f;

    /// <summary>A piece that leaves through a warp is gone this near to its goal.</summary>
    private const float WarpReach = 0.2f;

    /// <summary>A piece this far from its goal has lost its way.</summary>
    private const float LostDistance = 10;
    private const float LandingVolume = 0.5f;
    private const float LandingPitch = 3;

    /// <summary>The speed of a piece that was made for this fall.</summary>
    private float C_Speed = C_StartSpeed;

    /// <summary>The speed of a piece that was already on the board.</summary>
    private float E_Speed = E_StartSpeed;
    private float Accel;
    private bool CreateDrop;

    /// <summary>The piece has not yet passed a cell, and picks up speed faster.</summary>
    private bool FirstBoardDrop = true;

    /// <summary>How many diagonal slides the piece has made in a row.</summary>
    public int consecutively { get; set; }

    /// <summary>Whether the piece has reached or passed its goal along the axis of its fall.</summary>
    public static bool Arrive(DROP_DIR drop_Dir, Item item, Vector3 des) =>
        drop_Dir switch
        {
            DROP_DIR.U => item.Node.Position.Y <= des.Y,
            DROP_DIR.D => item.Node.Position.Y >= des.Y,
            DROP_DIR.L => item.Node.Position.X >= des.X,
            DROP_DIR.R => item.Node.Position.X <= des.X,
            _ => false,
        };

    public void Init() =>
        (C_Speed, E_Speed, Accel, CreateDrop, FirstBoardDrop) = (C_StartSpeed, E_StartSpeed, 0, false, true);

    public void Init_Side() => (Accel, CreateDrop, FirstBoardDrop) = (0, false, false);

    public void Copy(ItemDrop ida)
    {
        (C_Speed, E_Speed, Accel) = (ida.C_Speed, ida.E_Speed, ida.Accel);
        (consecutively, CreateDrop, FirstBoardDrop) = (ida.consecutively, ida.CreateDrop, ida.FirstBoardDrop);
    }

    /// <inheritdoc cref="Item.DropAnim"/>
    public IEnumerator<Wait> Co_ItemDrop(
        Item item,
        Vector3 des,
        bool Create,
        bool side,
        Board? bd,
        Action onComplete,
        DROP_DIR drop_Dir
    )
    {
        CreateDrop |= Create;
        if (side)
            E_Speed = SlideStartSpeed + consecutively;
        var place = item.Node.Position;
        var heading = place == des ? Vector3.Zero : Vector3.Normalize(des - place);
        while (true)
        {
            item.Node.Position = place = item.Node.Position + heading * (NextSpeed() * Clock.Delta);
            var distance = Vector3.Distance(place, des);
            if (distance > LostDistance)
                Debug.LogError($"블록이 위로 이동 중이네...? {drop_Dir}");
            if (
                Arrive(drop_Dir, item, des)
                || distance > LostDistance
                || (bd is null && distance <= WarpReach)
            )
                break;
            yield return Wait.Frame;
        }

        // A rainbow may have been lifted above the board by its ability.
        item.Node.Position = item is RainbowItem ? des.WithZ(place.Z) : des;
        if (bd is null)
            Init();
        else if (bd.CheckLastDrop())
            Land(item, drop_Dir);
        else
            PassThrough(bd, side);
        onComplete();
    }

    private float NextSpeed()
    {
        if (CreateDrop)
        {
            Accel += CreatedGain;
            return C_Speed = Math.Min(C_Speed + Accel, TopSpeed);
        }
        if (FirstBoardDrop)
            Accel += Gain;
        return E_Speed = Math.Min(E_Speed + (FirstBoardDrop ? Accel : Gain), TopSpeed);
    }

    private void Land(Item item, DROP_DIR side)
    {
        SoundManager.Instance.PlayEffect(Sounds.Drop, volume: LandingVolume, pitch: LandingPitch);
        item.ListDropAnima(side);
        Init();
    }

    private void PassThrough(Board cell, bool slid)
    {
        if (slid)
            Init_Side();
        else if (CreateDrop && cell.HasItemDownstream())
            Init();
        else
            FirstBoardDrop = false;
    }
}
