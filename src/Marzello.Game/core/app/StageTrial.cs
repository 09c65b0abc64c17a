namespace Marzello.Game.Core;

/// <summary>One stage played straight from the command line, by a made-up player who has just reached it.</summary>
public sealed record StageTrial(int Number)
{
    /// <summary>A file is played as the last stage, where every booster is open and no tutorial gets in the way.</summary>
    private const int FileStage = 300;
    private const int Gold = 5000;

    public bool IsSpecial => Number > GameData.SpecialStageBase;

    /// <summary>Checks the stage and writes the made-up player into the store, which must be a throwaway one.</summary>
    /// <exception cref="StartupException">The stage is missing, or the game would refuse it.</exception>
    public static StageTrial Prepare(string numberOrFile)
    {
        if (!int.TryParse(numberOrFile, out var number))
        {
            number = FileStage;
            DataManager.StageOverrides[number] = Read(numberOrFile);
        }
        var text = DataManager.ReadStageText(number)
            ?? throw new StartupException($"There is no stage {number}.");
        if (StageFile.Read(numberOrFile, text, out var faults) is null)
            throw new StartupException(StageFile.Summary(faults));
        return MakeUpPlayer(number);
    }

    /// <summary>Tries a sound text in the place of a shipped stage or, for a number without one, as a file.</summary>
    public static StageTrial Prepare(int number, string text)
    {
        if (DataManager.ReadShippedStage(number) is null)
            number = FileStage;
        DataManager.StageOverrides[number] = text;
        return MakeUpPlayer(number);
    }

    private static StageTrial MakeUpPlayer(int number)
    {
        var cleared = Math.Min(number, FileStage) - 1;
        SecurityPlayerPrefs.SetInt(StoreKeys.CurrentStage, cleared);
        SecurityPlayerPrefs.SetInt(StoreKeys.Gold, Gold);
        GameManager.UncoverBoosters(cleared);
        return new StageTrial(number);
    }

    private static string Read(string file)
    {
        try
        {
            return JFileMgr.File_Read_String(file);
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot read the stage file {file}: {error.Message}");
        }
    }
}
