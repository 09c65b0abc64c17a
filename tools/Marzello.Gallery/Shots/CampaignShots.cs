/*
 * Lays the boards of the whole campaign out in grids, 28 to a sheet, for looking through them at a
 * glance. One game is started, and `Open` then loads stage after stage into it. After each,
 * `Paste` scales the captured screen into the next tile, and a full page is saved under the number
 * of its first stage. A last page with fewer stages leaves its remaining tiles unpainted.
 */
using Marzello.Desktop.Rendering;
using Marzello.Playtest.Authoring;
using SkiaSharp;

namespace Marzello.Gallery.Shots;

/// <summary>The opening of every stage, on contact sheets.</summary>
internal sealed class CampaignShots : Tour
{
    private const int Columns = 7;
    private const int Rows = 4;
    private const int TileWidth = 280;
    private const int TileHeight = 400;

    /// <summary>The share of the screen's height above the stage's number, which the tiles leave out.</summary>
    private const float SkippedTop = 0.06f;

    [OnRequest]
    public void Boards()
    {
        StartInStage(1);
        var numbers = Campaign.Locate().ReadDesigns().Select(design => design.Number);
        foreach (var page in numbers.Chunk(Columns * Rows))
        {
            var sheet = new Pixels(Columns * TileWidth, Rows * TileHeight);
            foreach (var (place, number) in page.Index())
            {
                Open(number);
                Paste(Studio.Painter.Capture(), sheet, place);
            }
            Save(sheet, $"{page[0]:000}");
        }
    }

    private static void Paste(Pixels screen, Pixels sheet, int place)
    {
        using var image = screen.ToImage();
        // The part taken has the shape of a tile, so nothing is stretched: a screen 700 wide gives
        // a part of 700 by 1000, like 280 by 400.
        var part = SKRect.Create(
            0,
            screen.Height * SkippedTop,
            screen.Width,
            screen.Width * TileHeight / TileWidth
        );
        // Tiles fill row by row: place 9 is column 2 of row 1, at 560, 400.
        var tile = SKRect.Create(
            place % Columns * TileWidth,
            place / Columns * TileHeight,
            TileWidth,
            TileHeight
        );
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        sheet.Paint(canvas => canvas.DrawImage(image, part, tile, smoothly));
    }

    private void Open(int number)
    {
        Game.SetUpStage(StageFile.Read($"{number}", DataManager.ReadStageText(number), out _)!, number);
        Game.BeginPlay();
        Game.Settle();
        Run(2);
    }
}
