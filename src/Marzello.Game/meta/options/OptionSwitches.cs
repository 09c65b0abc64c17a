namespace Marzello.Game.Meta;

/// <summary>The three switches that the options and the map's menu both have. Each is stored at once.</summary>
public static class OptionSwitches
{
    private static GameData Data => GameManager.Instance.m_GameData;
    private static SoundManager Sound => SoundManager.Instance;

    public static void FlipEffects()
    {
        Sound.isEffect = Data.Effect_Snd = !Data.Effect_Snd;
        Store(StoreKeys.Effects, Data.Effect_Snd);
    }

    public static void FlipMusic(bool fadesOut)
    {
        Sound.isBGM = Data.Bg_Snd = !Data.Bg_Snd;
        if (Data.Bg_Snd)
            Sound.PlayBGM(Sounds.IntroBgm);
        else
            Sound.StopBGM(fadesOut);
        Store(StoreKeys.Music, Data.Bg_Snd);
    }

    /// <summary>Leaves a stored value other than 0 or 1 alone, and makes no sound then.</summary>
    public static void FlipNotifications()
    {
        if (Data.Notification is not (0 or 1))
        {
            Kit.ActSilently();
            return;
        }
        TimeManager.Instance.notification = Data.Notification = 1 - Data.Notification;
        Store(StoreKeys.Notification, Data.Notification == 1);
    }

    private static void Store(string key, bool isOn)
    {
        SecurityPlayerPrefs.SetInt(key, isOn ? 1 : 0);
        Sound.PlayEffect(Sounds.ButtonClick);
    }
}
