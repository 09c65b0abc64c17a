namespace Marzello.Game.Meta;

/// <summary>One cell of the album.</summary>
public sealed class AlbumTruck : Component
{
    public readonly Image truckicon = new(null, 136);
    public readonly Label gradelabel = Kit.Text(TextStyles.Body.Sized(19), width: 148, height: 50);
    public readonly Image bg = new(UiSprites.DarkWell, 148, 116);
    public int Grade;

    private readonly Image card = Kit.Card(164, 188);
    private readonly Image padlock = new(UiSprites.Lock, 56);

    public AlbumTruck() =>
        Node.Add(card.OnTap(Truckinfo).Add(bg.At(0, 28).Add(truckicon, padlock), gradelabel.At(0, -56)));

    /// <summary>Shows a grade that has been reached.</summary>
    public void setinfo(int grade)
    {
        Show(grade, isReached: true, Trucks.Title(grade));
        truckicon.Sprite = Sprites.TruckOfGrade(grade);
    }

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
        truckicon.Enabled = isReached;
        padlock.Enabled = !isReached;
        bg.Color = isReached ? Color.White : Color.Black;
        card.Sprite = grade == Trucks.BestGrade ? UiSprites.GoldCard : UiSprites.Card;
    }
}
