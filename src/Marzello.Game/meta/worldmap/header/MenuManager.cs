/*
 * Reacts to the menu's buttons. The menu button toggles the fan, popup buttons open their popup
 * through WorldMapUI and then fold the fan, and the switches flip a setting and redraw their cross
 * marks. The fan stays open after a switch, so several can be set in a row.
 */
namespace Marzello.Game.Meta;

/// <summary>The menu that fans out of the map's bottom bar.</summary>
public sealed partial class MenuManager : Component
{
    // Places in m_OptionCoverObjs.
    private const int Music = 0;
    private const int Effects = 1;
    private const int Notifications = 2;

    public bool isOpen;

    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>Crosses out the switches that are off.</summary>
    public void optionchk()
    {
        m_OptionCoverObjs[Music].SetActive(!Sound.isBGM);
        m_OptionCoverObjs[Effects].SetActive(!Sound.isEffect);
        // Only the value 1 counts as on; any other number shows the cross.
        m_OptionCoverObjs[Notifications].SetActive(TimeManager.Instance.notification != 1);
    }

    public void moveToOption()
    {
        // Refreshed before the items come into view, since a setting may have changed elsewhere.
        optionchk();
        Fan(!isOpen);
    }

    public void CloseMenu()
    {
        if (isOpen)
            Fan(false);
    }

    public void moveToGameCenter() => Open(Popups.GameCenter);

    public void moveToShop() => Open(Popups.Shop);

    public void OpenDailyGiftPop() => Open(Popups.DailyGift);

    public void OpenOptionPopup() => Open(Popups.Option);

    public void moregameclick() => Runtime.Host.Shell.OpenLink(Settings.Current.MoreGamesLink);

    public void EffectSoundSetting() => Flip(OptionSwitches.FlipEffects);

    public void BGSoundSetting() => Flip(() => OptionSwitches.FlipMusic(fadesOut: false));

    public void NotificationSetting() => Flip(OptionSwitches.FlipNotifications);

    protected override void OnEnable() => CloseMenu();

    private void Open(int popup)
    {
        // While input is locked nothing opens, and the menu stays as it is.
        if (WorldMapUI.Open(popup))
            CloseMenu();
    }

    private void Flip(Action flip)
    {
        // The flip comes first because optionchk reads the resulting state.
        flip();
        optionchk();
    }
}
