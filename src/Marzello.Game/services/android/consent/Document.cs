namespace Marzello.Game.Services;

/// <summary>A legal page that ships with the game, as text indices. Its sections are pairs of heading and text.</summary>
public sealed record Document(int Title, int FirstSection, int SectionCount)
{
    public static readonly Document Privacy = new(Texts.PrivacyPolicy, Texts.FirstPrivacySection, 5);
    public static readonly Document Terms = new(Texts.TermsOfService, Texts.FirstTermsSection, 4);

    /// <summary>Opens the page's address in the browser or, when it has none, shows the bundled page.</summary>
    /// <param name="screen">A node in the middle of the interface.</param>
    public void Open(string address, Node screen)
    {
        if (address != "")
            Runtime.Host.Shell.OpenLink(address);
        else
            screen.Add(new Reader(this));
    }

    /// <summary>For scenes that have no popup stack.</summary>
    private sealed class Reader : Overlay
    {
        public Reader(Document document) => Node.Add(Entering(new DocumentPage(document, Dismiss)));
    }
}
