using System.Text;

namespace Marzello.Engine;

/// <summary>Measures text. A font is the path of a font resource, which lists faces in order of preference.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves for a character, as a fraction of the font size.</summary>
    float Advance(string font, Rune character);

    /// <summary>Japanese and Chinese share characters but not their shapes, so faces go by language too.</summary>
    /// <param name="language">A code such as "ja" or "zh_TW".</param>
    void UseLanguage(string language) { }
}
