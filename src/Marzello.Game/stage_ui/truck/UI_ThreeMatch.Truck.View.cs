namespace Marzello.Game.StageUi;

public sealed partial class UI_ThreeMatch
{
    /// <summary>How far below <see cref="truckStage"/> the truck delivers.</summary>
    private const float TruckDrop = 380;

    /// <summary>Mirrored, because the art faces right and the truck drives left.</summary>
    public readonly Image m_TruckSprite = new Image(null).Scaled(-1, 1);

    /// <summary>The stages left with a lent truck.</summary>
    public readonly Label FreeTruckLabel = Kit.Text(TextStyles.Celebration.Sized(46)).Hidden();

    /// <summary>Where the perks set off from: the roof of the truck while it delivers.</summary>
    public readonly Node TruckPoint = new Node("TruckPoint").At(0, 110 - TruckDrop);

    public readonly Template PF_Anim_Text = new(() => new Anim_Text());
    public readonly Template PF_BonusStar = new(StageSparkles.FlyingStar);
    public readonly Template PF_BonusCircle = new(StageSparkles.LaunchBurst);
    public readonly Template PF_TruckText = new(() => Kit.Text(TextStyles.Celebration.Sized(44)));

    private readonly Node truck = new("Truck");
    private readonly Animator truckIdle = new();

    /// <summary>The truck's two parents: its place in the tray, and the lane over the board.</summary>
    private readonly Node kerb = new("Kerb");

    /// <inheritdoc cref="kerb"/>
    private readonly Node truckStage = new("TruckStage");
    private readonly Node limelight = Node.Group("Limelight", Kit.Glow(720, Palette.Plum), Kit.Sunburst(600));

    private Node BuildKerb()
    {
        truckIdle.State("Idle", new Clip(0.7f).Y(m_TruckSprite, (0, 0), (0.35f, 2.5f), (0.7f, 0)).Looping());
        truck
            .With(truckIdle)
            .Add(
                new Image(Sprites.OpeningTruckShadow, 220, 30).At(0, -90),
                m_TruckSprite,
                FreeTruckLabel.At(92, -62)
            );
        return kerb.Add(truck).Scaled(0.72f);
    }

    private Node BuildTruckStage() =>
        truckStage.Add(limelight.At(0, -TruckDrop).Hidden(), TruckPoint).At(0, TruckDrop - 80);

    private void PutTruck(Node parent, Vector2 place, float scale)
    {
        truck.SetParent(parent);
        truck.At(place).Scaled(scale);
    }

    private ValueTween DriveOff(float x, float seconds) => truck.MoveLocalXTo(x, seconds).Eased(Ease.InQuart);

    private ValueTween DriveUp() => truck.MoveLocalXTo(0, 0.5f).Eased(Ease.OutQuart);
}
