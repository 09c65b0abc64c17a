namespace Marzello.Game.Core;

/// <summary>Tells the player that files of the game are damaged. It is in English, as the texts may be among them.</summary>
public sealed class DamageNotice : Overlay
{
    private const int FilesNamed = 3;

    public DamageNotice(IEnumerable<string> files)
    {
        var message = $"""
            The game will not work properly until it is installed again. Your progress is kept.
            {string.Join(", ", files.Take(FilesNamed))}
            """;
        Node.Add(
            Entering(
                Kit.Popup(width: 560, height: 460, "Damaged files", Dismiss)
                    .Add(
                        Kit.Text(TextStyles.Body, message, width: 470, height: 220).At(0, 40),
                        Kit.Button("OK", Dismiss).Named("OK").At(0, -140)
                    )
            )
        );
    }
}
