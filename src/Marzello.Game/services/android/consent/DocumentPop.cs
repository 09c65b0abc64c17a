/*
 * Wraps a bundled document in a full popup whose page button and back button share one sealed
 * handler; each subclass only picks the document.
 */
namespace Marzello.Game.Services;

/// <summary>A bundled page, opened from the options.</summary>
public abstract class DocumentPop : FullPop
{
    protected DocumentPop(Document document) => Node.Add(new DocumentPage(document, BackButtonClick));

    public sealed override void BackButtonClick() => Motion.ComeBackGame();
}

[Popup(Popups.Terms)]
public sealed class TermsPop() : DocumentPop(Document.Terms);

[Popup(Popups.Privacy)]
public sealed class PrivacyPop() : DocumentPop(Document.Privacy);
