using System.Text;

namespace Marzello.Game.Services;

// The cloud save: the whole player record as one snapshot. Every attempt ends in exactly one notice.
public sealed partial class GPGS_Manager
{
    public const string SnapshotName = "marzello";

    // The codes that follow the text of a failure.
    private const string SaveNotOpened = "1011";
    private const string SaveNotWritten = "1012";
    private const string LoadNotOpened = "1021";
    private const string LoadNotRead = "1022";

    public enum SaveGameType
    {
        None,
        Save,
        Load,
    }

    /// <summary>The operation that waits for the sign-in.</summary>
    public SaveGameType m_SaveGameChk;

    /// <param name="bLogin">Whether to sign in first if need be; otherwise nothing happens while signed out.</param>
    public void OpenSavedGame(string filename, SaveGameType type, bool bLogin, LoadingType loading)
    {
        if (type == SaveGameType.None)
            return;
        if (IsSignedIn)
        {
            Loading.Instance.SetShow(true, loading);
            service.OpenSnapshot(filename, type == SaveGameType.Save ? Save : Load);
        }
        else if (bLogin)
        {
            m_SaveGameChk = type;
            LoginGPGS();
        }
    }

    private static void Save(ISnapshot? snapshot)
    {
        if (snapshot is null)
        {
            Finish(Texts.CloudSaveFailed, SaveNotOpened);
            return;
        }
        var data = GameManager.Instance.m_GameData;
        data.LoadData_PlayerPrefs(isGoogleSave: true);
        snapshot.Commit(
            Encoding.UTF8.GetBytes(DataManager.Serialize(data)),
            "Saved game at " + Clock.Now,
            Clock.Now.TimeOfDay,
            written =>
                Finish(written ? Texts.CloudSaved : Texts.CloudSaveFailed, written ? "" : SaveNotWritten)
        );
    }

    private static void Finish(int text, string code = "")
    {
        Loading.Instance.SetShow(false);
        NoticePop.Open(Texts.Get(text) + code);
    }

    private void Load(ISnapshot? snapshot)
    {
        if (snapshot is null)
            Finish(Texts.CloudLoadFailed, LoadNotOpened);
        else
            snapshot.Read(OnRead);
    }

    private void OnRead(byte[]? bytes)
    {
        if (CloudRecord.Read(bytes ?? []) is not { } data)
        {
            Finish(Texts.CloudLoadFailed, LoadNotRead);
            return;
        }
        Adopt(data);
        Finish(Texts.CloudLoaded);
    }

    private void Adopt(GameData data)
    {
        GameManager.Instance.m_GameData = data;
        data.SaveData_PlayerPrefs();
        // The chest belongs to the game that has just been replaced.
        SecurityPlayerPrefs.DeleteKey(StoreKeys.OwedChest);
        service.Restore(
            AchievementKind.All.SelectMany(kind => kind.Ids.Take(kind.Reported(data))),
            data.MyBestScore
        );
        FollowSoundSwitches(data);
        StageItemManager.Instance.Init();
        UI_WorldMap.Instance.MyDataSetting();
        CarPortManager.Instance.MyFoodTruckSetting();
    }

    // The switches travel with the record, and the options' buttons would otherwise act the wrong way round.
    private static void FollowSoundSwitches(GameData data)
    {
        var sound = SoundManager.Instance;
        (sound.isEffect, sound.isBGM) = (data.Effect_Snd, data.Bg_Snd);
        if (data.Bg_Snd)
            sound.PlayBGM(Sounds.IntroBgm);
        else
            sound.StopBGM(useFade: true);
    }
}
