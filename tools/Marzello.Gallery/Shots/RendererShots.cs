/*
 * Draws text and pictures straight onto a blank scene, without any part of the game around them.
 * Both cards lay out a grid by row number, so a fault can be compared across scripts or sizes in
 * one picture.
 */
namespace Marzello.Gallery.Shots;

/// <summary>Test cards, for judging sharpness, seams and lettering after a change to the renderer.</summary>
internal sealed class RendererShots : Tour
{
    /// <summary>
    /// Covers accented Latin, Korean, Japanese and both forms of Chinese. The last two are the same
    /// sentence in simplified and traditional characters.
    /// </summary>
    private static readonly string[] Phrases =
    [
        "Sweet! 1,234,567",
        "Größe, déjà, cœur",
        "달콤한 푸드 트럭",
        "あまいフードトラック図鑑",
        "关闭我们的餐车",
        "關閉我們的餐車",
    ];

    public void Lettering()
    {
        var root = StartBlank();
        Scene.Background = Color.Parse("#8fd0f8");
        var outlined = new TextStyle(48, Color.White)
        {
            Outline = 4,
            Shadow = 3,
            OutlineColor = Color.Parse("#7a2a55"),
        };
        var small = new TextStyle(20, Color.Parse("#4a1f3a"));
        // Rows are 170 apart, from 450 down to -400, with the small lettering 60 below the large.
        foreach (var (row, phrase) in Phrases.Index())
            root.Add(
                new Label(outlined, phrase, 600).At(0, 450 - 170 * row),
                new Label(small, phrase).At(0, 390 - 170 * row)
            );
        Shot();
    }

    public void Scales()
    {
        var root = StartBlank();
        root.Add(
            new Image("panel", 620, 1100),
            new Image("awning", 560, 80) { Fit = ImageFit.Tile }.At(0, 440)
        );
        // Goes from a fifth of the size to double. The middle column is also turned by 20 degrees,
        // to show slanted edges at each scale.
        float[] scales = [0.2f, 0.35f, 0.6f, 1, 1.4f, 2];
        foreach (var (row, scale) in scales.Index())
            root.Add(
                new Image("item_01_bomb").Scaled(scale).At(-190, 340 - 140 * row),
                new Image("item_rainbow").Scaled(scale).Rotated(20).At(0, 340 - 140 * row),
                new Image("icon_gift").Scaled(scale).At(190, 340 - 140 * row)
            );
        Shot();
    }
}
