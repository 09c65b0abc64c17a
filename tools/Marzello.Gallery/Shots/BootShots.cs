/*
 * Photographs the opening and the consent screen at moments picked by elapsed time alone, so a
 * change to the length of the opening shifts the pictures.
 */
namespace Marzello.Gallery.Shots;

internal sealed class BootShots : Tour
{
    public void Opening()
    {
        StartGame();
        Run(0.3f);
        Film("film", frames: 6, every: 0.3f);
        Run(0.4f);
        Shot("first_logo");
        Run(0.9f);
        Shot("second_logo");
    }

    public void Consent()
    {
        StartGame();
        Run(5);
        Shot();
        Click("Decline");
        Run(0.5f);
        Shot("declined");
    }
}
