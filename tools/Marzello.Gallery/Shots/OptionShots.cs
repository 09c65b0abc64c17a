/*
 * Walks through the shop and the popups that are reached from the map or its menu. `Show` does the
 * common part: it presses a button if one is named, waits for the popup to come to rest and takes
 * the picture. Tours that need a special state set it up before they call it.
 */
namespace Marzello.Gallery.Shots;

internal sealed class OptionShots : Tour
{
    private const string Address = "https://example.com/";

    public void Shop()
    {
        StartOnMap(clearedStages: 30, gold: 12_480);
        Show("Shop");
        Click("ShopVideo");
        // The button starts a video, so the picture has to wait until the flag for the free coins
        // is set.
        RunUntil(() => TimeManager.Instance.freecoinchk);
        Show(button: null, "waiting");
    }

    public void Options()
    {
        OpenOptions();
        Show("Music");
        Show("Language", "language");
        Game.PressBack();
        Click("CodeEntry");
        // The code is taken from the settings, so it matches whatever they hold. One step lets the
        // queued text arrive before the button is pressed.
        Input.QueueText(Settings.Current.DebugAccessCode);
        Game.Step();
        Show("ApplyCode", "debug");
    }

    public void WithAddresses()
    {
        StartOnMap(clearedStages: 30);
        // `with` copies the settings and changes only these links, so the rest stays as it was. It
        // has to happen before the popups open.
        Settings.Current = Settings.Current with
        {
            SupportEmail = "help@example.com",
            StoreLink = Address,
            NewsLink = Address,
            CommunityLink = Address,
            DataPrivacyLink = Address,
        };
        Game.PopupStack.Open(Popups.Option);
        Show(button: null);
        Game.PopupStack.Init();
        Game.PopupStack.Open(Popups.Rate);
        Show(button: null, "rate");
    }

    public void HowToPlay()
    {
        OpenOptions();
        Click("HowToPlay");
        var pages = Game.WaitFor<GameinfoPop>().infopage.Count;
        for (var page = 1; page <= pages; page++)
        {
            // Turning a page takes longer than the first page needs to appear, hence 2.2 seconds
            // instead of 0.65.
            Run(page > 1 ? 2.2f : 0.65f);
            Shot($"{page}");
            Click("NextPage");
        }
    }

    public void Quit()
    {
        StartOnMap(clearedStages: 30);
        Game.PressBack();
        Show(button: null);
    }

    public void Rate()
    {
        StartOnMap(clearedStages: 30);
        Game.PopupStack.Open(Popups.Rate);
        Show(button: null);
    }

    public void Share()
    {
        StartOnMap(clearedStages: 30);
        Show("Share");
    }

    private void OpenOptions()
    {
        StartOnMap(clearedStages: 30);
        Click("Menu");
        Run(1);
        Click("Options");
    }

    private void Show(string? button, string? detail = null)
    {
        if (button is not null)
            Click(button);
        Run(1.5f);
        Shot(detail);
    }
}
