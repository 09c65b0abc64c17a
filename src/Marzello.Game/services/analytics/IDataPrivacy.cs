namespace Marzello.Game.Services;

/// <summary>The side of an analytics service where players manage what it holds about them.</summary>
public interface IDataPrivacy
{
    /// <summary>Answers on a later frame, with the page's address or with the reason that there is none.</summary>
    void FetchPrivacyUrl(Action<string> onAddress, Action<string> onFailure);

    void FetchOptOutStatus();
}
