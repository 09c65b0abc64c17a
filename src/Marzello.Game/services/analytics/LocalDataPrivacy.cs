namespace Marzello.Game.Services;

/// <summary>Gives out the page that the settings name. The statistics stay on this machine, so no server holds a choice.</summary>
public sealed class LocalDataPrivacy : LocalService, IDataPrivacy
{
    public void FetchPrivacyUrl(Action<string> onAddress, Action<string> onFailure) =>
        Later(() =>
        {
            if (Settings.Current.DataPrivacyLink is not "" and var address)
                onAddress(address);
            else
                onFailure($"{nameof(Settings.DataPrivacyLink)} is not set");
        });

    public void FetchOptOutStatus() => Debug.Log("No statistics are sent, so there is no opt-out to fetch.");
}
