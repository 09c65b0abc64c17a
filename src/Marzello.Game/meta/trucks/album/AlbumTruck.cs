namespace Marzello.Game.Meta;

/// <summary>One cell of the album. A grade not reached yet shows only its silhouette.</summary>
public sealed class AlbumTruck : Component
{
    private const float PictureSize = 136;

    /// <summary>Lets the ground through, so that a silhouette is a darker shade of it.</summary>
    private const float SilhouetteAlpha = 0.58f;

    public readonly Image truckicon = new(null, PictureSize);
    public readonly Label gradelabel = Kit.Text(TextStyles.Body.Sized(19), width: 148, height: 50);

    /// <summary>The truck's shape, behind its picture. Without the picture, and black, it is the silhouette.</summary>
    public readonly Image bg = new(null, PictureSize);

    public int Grade;

    private readonly Image card = Kit.Card(164, 188);
    private readonly Image padlock = new(UiSprites.Lock, 44);

    public AlbumTruck() =>
        Node.Add(
            card.OnTap(Truckinfo)
                .Add(
                    Kit.DarkWell(148, 116)
                        .At(0, 28)
                        .Add(
                            new Node("Shape") { Alpha = SilhouetteAlpha }.Add(bg),
                            truckicon,
                            padlock.At(50, -38)
                        ),
                    gradelabel.At(0, -56)
                )
        );

    /// <summary>Shows a grade that has been reached.</summary>
    public void setinfo(int grade) => Show(grade, isReached: true, Trucks.Title(grade));

    public void Conceal(int grade) => Show(grade, isReached: false, $"{grade + 1}. ???? ");

    public void Truckinfo()
    {
        var game = GameManager.Instance;
        if (!game.m_isTouch || Trucks.BestGrade < Grade)
            return;
        game.m_FoodTruckAlbumIndex = Grade;
        Popup_Manager.INSTANCE.Open(Popups.TruckInfo);
    }

    private void Show(int grade, bool isReached, string caption)
    {
        Grade = grade;
        gradelabel.Text = caption;
        truckicon.Sprite = bg.Sprite = Sprites.TruckOfGrade(grade);
        truckicon.Enabled = isReached;
        padlock.Enabled = !isReached;
        bg.Color = isReached ? Color.White : Color.Black;
        card.Sprite = grade == Trucks.BestGrade ? UiSprites.GoldCard : UiSprites.Card;
    }
}
