namespace Marzello.Game.Meta;

/// <summary>One cell of the album. A grade not reached yet shows only its number, on black.</summary>
public sealed class AlbumTruck : Component
{
    public readonly Image truckicon = new(null, 136);
    public readonly Label gradelabel = Kit.Text(TextStyles.Body.Sized(19), width: 148, height: 50);

    /// <summary>The ground behind the picture: as it is for a reached grade, opaque black for another.</summary>
    public readonly Image bg = Kit.DarkWell(148, 116);

    public int Grade;

    public AlbumTruck() =>
        Node.Add(Kit.Card(164, 188).OnTap(Truckinfo).Add(bg.At(0, 28).Add(truckicon), gradelabel.At(0, -56)));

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
        bg.Color = isReached ? Color.White : Color.Black;
    }
}
