using System.Collections;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Marzello.Playtest.Checking;

/// <summary>Every art source expands to a well-formed drawing, and every picture that the code names exists.</summary>
internal static class ArtCheck
{
    public const int TruckBoxes = 3;

    private const int GoldPiles = 6;
    private const BindingFlags Shared = BindingFlags.Public | BindingFlags.Static;

    public static IEnumerable<string> Faults(SpriteCatalog sprites) =>
        [
            .. sprites.Faults,
            .. sprites.All.Select(ExpansionFault).OfType<string>(),
            .. from name in ListedNames()
                .Concat(BoardNames())
                .Concat(FamilyNames())
                .Concat(SceneryNames())
                .Concat(EditorNames())
            where sprites.Find(name) is null
            select $"Art: there is no sprite \"{name}\"",
        ];

    private static string? ExpansionFault(Sprite sprite)
    {
        try
        {
            XDocument.Parse(sprite.ReadSvg());
            return null;
        }
        catch (Exception fault) when (fault is InvalidDataException or XmlException)
        {
            return $"Art/{sprite.Folder}/{sprite.Name}: {fault.Message}";
        }
    }

    /// <summary>What the classes of sprite names hold: constants, lists, and a name for each member of an enumeration.</summary>
    private static IEnumerable<string> ListedNames()
    {
        var lists = typeof(Sprites)
            .Assembly.GetTypes()
            .Where(type => type == typeof(Glyphs) || type.Name.EndsWith(nameof(Sprites)))
            .ToList();
        var fields = lists.SelectMany(list => list.GetFields(Shared)).Select(field => field.GetValue(null));
        var members =
            from method in lists.SelectMany(list => list.GetMethods(Shared))
            where method.GetParameters() is [{ ParameterType.IsEnum: true }]
            from object member in Enum.GetValues(method.GetParameters()[0].ParameterType)
            select method.Invoke(null, [member]);
        return fields.Concat(members).SelectMany(Flatten);
    }

    /// <summary>The pictures of every kind of piece and layer, and the frames that their classes animate.</summary>
    private static IEnumerable<string> BoardNames()
    {
        var pieces = new ItemManager()
            .List_Item.Select(kind => kind.m_ItemObj.Create().Require<Item>())
            .ToList();
        var layers = new PanelManager()
            .List_Panel.Select(kind => kind.m_PanelObj.Create().Require<Panel>())
            .ToList();
        var frames =
            from kind in pieces.Concat<object>(layers)
            from list in kind.GetType().GetFields(BindingFlags.NonPublic | BindingFlags.Static)
            where list.FieldType == typeof(string[]) || list.FieldType == typeof(string[][])
            select list.GetValue(null);
        return
        [
            .. pieces.SelectMany(piece => piece.List_KindSprite),
            .. layers.SelectMany(layer => layer.List_Sprite),
            .. frames.SelectMany(Flatten),
        ];
    }

    /// <summary>What the map's lands, the car port and the street in each of its themes are made of.</summary>
    private static IEnumerable<string> SceneryNames() =>
        Enum.GetValues<StreetTheme>()
            .SelectMany(theme => Kit.Backdrop(theme).Node.FindAll<Image>())
            .Select(image => image.Sprite)
            .OfType<string>()
            .Concat(MapSprites.OfLands)
            .Concat(UI_CarPort.PropPictures);

    /// <summary>What the editor's palette shows, which includes marks that no board in play shows.</summary>
    private static IEnumerable<string> EditorNames() =>
        PaletteContent
            .Groups()
            .SelectMany(group => group)
            .SelectMany(variants => variants)
            .Select(entry => entry.m_Image.Sprite)
            .OfType<string>();

    private static IEnumerable<string> Flatten(object? value) =>
        value switch
        {
            string name => [name],
            IEnumerable list => list.Cast<object>().SelectMany(Flatten),
            _ => [],
        };

    /// <summary>The families that are numbered by a table's rows or by the rules.</summary>
    private static IEnumerable<string> FamilyNames()
    {
        var tables = TableDataManager.Instance;
        return
        [
            .. tables.m_Foodtruck.Select(row => Sprites.TruckOfGrade(row.grade)),
            .. tables.m_missiongold.Select((_, part) => Sprites.TruckTheme(part)),
            .. Enumerable.Range(0, TruckBoxes).Select(Sprites.TruckBox),
            .. AchievementKind.All.SelectMany(kind => kind.Ids),
            .. Tip.Pictures,
            .. Enumerable.Range(1, GoldPiles).Select(UiSprites.GoldPile),
            .. Enumerable.Range(1, Stage.JewelCount).Select(Sprites.Jewel),
            .. Enum.GetValues<MissionKind>()
                .Select(GoalItem.GetMissionSpriteName)
                .Where(name => !string.IsNullOrEmpty(name)),
        ];
    }
}
