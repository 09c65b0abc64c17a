/*
 * Runs the content check on the shipped resources, on a copy damaged in many places at once, and
 * on single files through the command. Damage lists the changes with the message that each must
 * earn; one run over the copy has to report them together, so no fault may hide another. The
 * shipped folder is only read, and changes go into a temporary folder that Dispose removes.
 */
using System.Text.RegularExpressions;
using Marzello.Playtest.Checking;

namespace Marzello.Tests.Content;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>A file, a pattern whose first match is replaced (none deletes the file), and the line that this earns.</summary>
    private static readonly (string File, string? Pattern, string Replacement, string Fault)[] Damage =
    [
        ("Data/Stage/7.txt", null, "", "Data/Stage/7.txt: the file is missing"),
        ("Data/Stage/10.txt", "Default_Full", "Lava", "Data/Stage/10.txt: panels"),
        ("Data/Stage/1.txt", "\"count\":\\d+", "\"count\":0", "Data/Stage/1.txt: the goal Red starts met"),
        (
            "Data/Stage/16.txt",
            "\"food_MaxExist\":\\d+",
            "\"food_MaxExist\":0",
            "Data/Stage/16.txt: the goal StrawberryCake asks for more"
        ),
        ("Data/Stage/World/WorldData.txt", "\"20\":\"\\w+\",", "", "WorldData.txt: stage 20 is missing"),
        (
            "Data/Stage/Item/MysteryData.txt",
            "\\[\\[[\\d,]+",
            "[[" + string.Join(',', new int[(int)MysteryItemType.Last]),
            "MysteryData.txt: the row Mystery_Basic has no weight"
        ),
        ("Data/Stage/Item/S_TreeData.txt", "\\{", "", "S_TreeData.txt: the file is missing, does not parse"),
        ("Table/2_goldbox.txt", "\n", "\n\n", "Table/2_goldbox.txt: line 2 is no row"),
        ("Table/13_freeBox.txt", "gold_02", "gold_99", "Table/13_freeBox.txt: line 2: names a picture"),
        ("Table/Text.txt", "(?m)^49\\|.*\n", "", "text 49 (BoosterName) is missing"),
        ("Table/Text.txt", "(?m)^18\\|.*\n", "$0$0", "text 18 is there 2 times"),
        ("Table/Text.txt", "(?m)^1210\\|[^|]*", "1210|", "text 1210 has no translation for ko"),
        (
            "Table/Text.txt",
            "(?m)^(1211\\|[^|]*\\|([^|]*)\\|)[^|]*",
            "$1$2",
            "text 1211 has no translation for ja"
        ),
        ("Table/Text.txt", "(?m)^(215\\|[^|{]*)\\{0\\}", "$1", "text 215 has other placeholders in ko"),
        ("Table/Text.txt", "(?m)^1212\\|", "$0ก", "text 1212 in ko: no font has 'ก' (U+0E01)"),
        ("Table/Text.txt", "(?m)^1213\\|", "$0|", "is not an index and 11 texts"),
        ("Art/map/peaks_igloo.svg", null, "", "Art: there is no sprite \"peaks_igloo\""),
        ("Art/stage/stage_sky_{street_theme}.svg", null, "", "Art: there is no sprite \"stage_sky_night\""),
        ("Art/ui/card_outline.svg", null, "", "Art: there is no sprite \"card_outline\""),
        ("Art/layers/panel_ring_rnd.svg", null, "", "Art: there is no sprite \"panel_ring_rnd\""),
        (
            "Art/ui/{ui_well}.svg",
            "</svg>",
            "<include part=\"nothing\"/></svg>",
            "Art/ui/well: there is no part \"nothing\""
        ),
        ("Art/variants/color.json", "\"06\"", "\"07\"", "Art: there is no sprite \"item_06_butterfly_2\""),
        (
            "Data/Tutorial.txt",
            "\\| e3>e4",
            "| e3>d3",
            "stage 1, page 0: the swap of cell 22 (4,2) and cell 21 (3,2)"
        ),
        ("Data/Tutorial.txt", "\\| 1215", "| 1499", "stage 3, page 0: there is no text 1499"),
        ("Data/Tutorial.txt", "\\| moves", "| mauves", "'mauves' is neither a cell nor a part of the screen"),
    ];

    /// <summary>
    /// xUnit makes a new instance for each test, so the folder starts out empty.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("marzello-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheShippedContentHasNoFaults() => Assert.Empty(ContentCheck.Run(ResourceFolder.Shipped));

    [Fact]
    public void OneRunFindsEveryKindOfFault()
    {
        var shipped = ResourceFolder.Shipped.Root;
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(shipped, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        // Applies the damage in the order of the list, and entries for the same file build on each
        // other, as with Table/Text.txt. An entry must therefore leave the lines that later
        // patterns look for. Replacements may use groups: "$0$0" doubles text 18, and "$1$2"
        // repeats the second text of 1211 as its third, which counts as no translation for ja.
        foreach (var (file, pattern, replacement, _) in Damage)
        {
            var path = Path.Combine(folder, file);
            if (pattern is null)
                File.Delete(path);
            else
                File.WriteAllText(path, new Regex(pattern).Replace(File.ReadAllText(path), replacement, 1));
        }
        // Damage works on one file at a time, so the loss of a whole folder is done here.
        Directory.Delete(Path.Combine(folder, "Sound"), recursive: true);

        var faults = ContentCheck.Run(new ResourceFolder(folder));

        // Looks for a part of a message, so one change may cause further faults without failing
        // the test. In the tutorial entry, e3 is cell 22 (4,2): letters count columns and numbers
        // count rows from 1, and 4 + 2 * 9 is 22.
        Assert.All(Damage, damage => Assert.Contains(faults, fault => fault.Contains(damage.Fault)));
        Assert.Contains($"Sound: there is no recipe for \"{Sounds.Popup}\"", faults);
    }

    [Fact]
    public void GivenFilesAreCheckedAloneAndAFaultFailsTheRun()
    {
        // A shipped stage serves as the file without faults.
        var sound = Path.Combine(ResourceFolder.Shipped.Root, "Data/Stage/1.txt");
        var (broken, absent) = (Path.Combine(folder, "broken.txt"), Path.Combine(folder, "absent.txt"));
        File.WriteAllText(broken, "{");
        var output = new StringWriter();

        // The exit code is 0 for a file without faults, although the check is given nothing but
        // that file.
        Assert.Equal(0, CheckCommand.Run([sound], TextWriter.Null));
        // The faultless file stands between the two others, so the run must go on after a fault
        // and still return 1.
        Assert.Equal(1, CheckCommand.Run([broken, sound, absent], output));
        // Takes the path before the first ": " of each line. The result must hold one line for the
        // broken and one for the absent file, in the order given, and none for the faultless one.
        Assert.Equal(
            [broken, absent],
            output.ToString().Trim().Split('\n').Select(line => line.Split(": ")[0])
        );
    }
}
