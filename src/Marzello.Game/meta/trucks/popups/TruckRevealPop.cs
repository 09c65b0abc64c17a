namespace Marzello.Game.Meta;

/// <summary>A popup that presents one truck with its perks, and holds its OK button back until the truck has been seen.</summary>
public abstract partial class TruckRevealPop : SmallPop
{
    public int truckGrade;
    public List<string> infotxtlist = [];

    public abstract void Okclick();

    public override void BackButtonClick() => Okclick();

    /// <summary>Fills the popup and hides its OK button.</summary>
    protected void Present(int grade)
    {
        truckGrade = grade;
        okbtn.SetActive(false);
        titletxt.Text = Trucks.Title(grade);
        MyTruck.SetInfo(Trucks.Row(grade));
        MyTruck.StopTruck();
        info.Show(infotxtlist = TruckPerk.Lines(Trucks.Row(grade)));
    }
}
