namespace Marzello.Game.Meta;

/// <summary>The player's collection, and how a grade of truck is named.</summary>
public static class Trucks
{
    /// <summary>The last grade, which merges no further.</summary>
    public const int TopGrade = 29;

    /// <summary>Do not keep it: a cloud save or load replaces the record.</summary>
    public static myfoodtruckdata Owned => GameManager.Instance.m_GameData.MyFoodTruckData;

    public static int BestGrade => Owned.m_MyFoodTruckGrade;

    /// <summary>How many owned trucks share their grade with another.</summary>
    public static int CountWithTwin =>
        Owned.gradelist.CountBy(truck => truck.truckgrade).Sum(grade => grade.Value > 1 ? grade.Value : 0);

    public static FoodTruckinfo Row(int grade) => TableDataManager.Instance.m_Foodtruck[grade];

    public static string Name(int grade) => Texts.Get(Texts.FirstTruckName + grade);

    /// <summary>
    /// How wide the title ribbon of a popup that presents one truck is: its number and name run longer than other
    /// titles, and at this width each keeps four fifths of its size in every language.
    /// </summary>
    public const float TitleRibbon = 510;

    /// <summary>Players count trucks from 1.</summary>
    public static string Title(int grade) => $"{grade + 1}. {Name(grade)}";

    public static void Share() => new GeneralShare().shareText("MyGameApp", "Message");

    public static void Save() => DataManager.SaveToPlayerPrefs(StoreKeys.Trucks, Owned);
}
