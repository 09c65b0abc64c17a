/*
 * Reads the goals and the spawn pacing of a design into the stage. ReadGoals has to run before the
 * picture is drawn, because the foods in the picture are dealt out from the goal list. CountGoals
 * comes after the board is laid, since it replaces written counts with ones derived from the
 * stage. PaceSpawns then stores each kind's numbers through Pace and fills the column flags that
 * Pace hands back.
 */
namespace Marzello.Playtest.Authoring;

public sealed partial class StageCompiler
{
    /// <summary>
    /// These are the words that may open a "spawn" entry. PaceSpawns also looks for the same word
    /// inside the "creators" entries, where the spelling "Sprial" is read as "Spiral".
    /// </summary>
    private enum Spawning
    {
        Food,
        Spiral,
        Donut,
        TimeBomb,
        Mystery,
        Chameleon,
        Key,
        Bear,
    }

    private void ReadGoals()
    {
        foreach (var words in design.Entries("goals").Select(Words.Of))
        {
            var kind = Words.Named<MissionKind>(words[0]);
            // A goal may be named without a number; its 0 stands until CountGoals finds a derived
            // count.
            var count = words.Length > 1 ? int.Parse(words[1]) : 0;
            stage.missionInfo.Add(
                new MissionInfo
                {
                    type = GoalSupply.FamilyOf(kind),
                    kind = kind,
                    count = count,
                }
            );
        }

        // The first goal's family becomes the main type, so the order of the goals in the design
        // matters, while the flags below ignore it.
        var families = stage.missionInfo.ConvertAll(goal => goal.type);
        stage.missionType = families.FirstOrDefault();
        stage.isOrderNMission = families.Contains(MissionType.OrderN);
        stage.isOrderSMission = families.Contains(MissionType.OrderS);
        stage.isWaferMission = families.Contains(MissionType.Wafer);
        stage.isFoodMission = families.Contains(MissionType.Food);
        stage.isBearMission = families.Contains(MissionType.Bear);
        stage.isIceCreamMission = families.Contains(MissionType.IceCream);
        stage.isJamMission = families.Contains(MissionType.Jam);
    }

    /// <summary>Stores the counts that the game derives at set-up, so that the file shows the true ones.</summary>
    private void CountGoals()
    {
        // A null from DerivedCount means that the kind has no derived count, and the number from
        // the design stays.
        foreach (var goal in stage.missionInfo)
            goal.count = GoalSupply.DerivedCount(stage, goal.kind) ?? goal.count;
    }

    /// <summary>Entries read "kind most/interval/wave [columns]".</summary>
    private void PaceSpawns()
    {
        Array.Fill(stage.defaultSpawnLine, true);
        foreach (var entry in design.Entries("spawn"))
        {
            // "Food 2/3/1 ac" reads as most 2, interval 3, wave 1 and the columns a and c. A pace
            // without exactly three parts is rejected.
            if (
                Words.Of(entry) is not [var name, var pace, .. var rest]
                || pace.Split('/').Select(int.Parse).ToArray() is not [var most, var interval, var wave]
            )
                throw new FormatException($"'{entry}' is no spawn");
            // The loop below writes through this array into the stage, so Pace must return the
            // stage's own array and not a copy.
            var columns = Pace(Words.Named<Spawning>(name), (most, interval, wave));

            // A kind that has a machine on the board comes only out of that, unless columns are named.
            var hasMachine = design
                .Entries("creators")
                .Any(kinds =>
                    kinds.Replace("Sprial", "Spiral").Contains(name, StringComparison.OrdinalIgnoreCase)
                );
            // Column 0 is 'a', so "ac" sets columns 0 and 2 and clears the others, even for a kind
            // that has a machine. Without named columns the flags are all on or all off.
            for (var x = 0; x < columns.Length; x++)
                columns[x] = rest is [var named] ? named.Contains((char)('a' + x)) : !hasMachine;
        }
    }

    /// <summary>Stores a kind's pacing and gives its column flags. Bears come one at a time and by no column.</summary>
    private bool[] Pace(Spawning kind, (int Most, int Interval, int Wave) pace)
    {
        // Each tuple is stored in the order most, interval, wave.
        switch (kind)
        {
            case Spawning.Food:
                (stage.food_MaxExist, stage.food_Interval, stage.food_SpawnCnt) = pace;
                return stage.foodSpawnLine;
            case Spawning.Spiral:
                (stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = pace;
                return stage.SpiralSpawnLine;
            case Spawning.Donut:
                (stage.Donut_MaxExist, stage.Donut_Interval, stage.Donut_SpawnCnt) = pace;
                return stage.DonutSpawnLine;
            case Spawning.TimeBomb:
                (stage.TimeBomb_MaxExist, stage.TimeBomb_Interval, stage.TimeBomb_SpawnCnt) = pace;
                return stage.TimeBombSpawnLine;
            case Spawning.Mystery:
                (stage.Mystery_MaxExist, stage.Mystery_Interval, stage.Mystery_SpawnCnt) = pace;
                return stage.MysterySpawnLine;
            case Spawning.Chameleon:
                (stage.Chameleon_MaxExist, stage.Chameleon_Interval, stage.Chameleon_SpawnCnt) = pace;
                return stage.ChameleonSpawnLine;
            case Spawning.Key:
                (stage.Key_MaxExist, stage.Key_Interval, stage.Key_SpawnCnt) = pace;
                return stage.KeySpawnLine;
            // Bear lands here. Its wave is dropped, and the empty array makes the column loop in
            // PaceSpawns do nothing. A new Spawning member needs its own case, or its numbers
            // would overwrite those of the bears.
            default:
                (stage.Bear_MaxExist, stage.Bear_Interval, _) = pace;
                return [];
        }
    }
}
