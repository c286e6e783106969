/*
 * Renders one PNG grid with a cell for each frame of each picture, captioned with the picture's
 * name. Write flattens the pictures into frames, derives one cell size and the grid from them,
 * then draws the images that the oven has on file. At least one frame is needed, because the
 * largest ratio and the column count have no value without one.
 */
using SkiaSharp;

namespace Orvanta.Art;

/// <summary>Draws pictures side by side under their names, for an artist to look over.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1600;
    private const int Gap = 8;
    private const int CaptionHeight = 18;

    public static void Write(Workspace workspace, Oven oven, IEnumerable<Picture> pictures, int cellWidth, string file)
    {
        var frames = pictures.SelectMany(picture => picture.Frames.Select((_, frame) => (picture, frame))).ToList();
        // The tallest ratio sets the height for all cells, capped at a square; a taller picture is
        // shrunk to fit.
        float cellHeight = cellWidth * Math.Min(1, frames.Max(cell => cell.picture.Height / cell.picture.Width));
        // Cells of 192 give 1600 / 200 = 8 columns, but never more columns than frames.
        int columns = Math.Clamp(SheetWidth / (cellWidth + Gap), 1, frames.Count);
        var pitch = new SKSizeI(cellWidth + Gap, (int)cellHeight + CaptionHeight + Gap);

        // Rows are rounded up: 17 frames in 8 columns need (17 + 7) / 8 = 3.
        using var sheet = new SKBitmap(columns * pitch.Width, (frames.Count + columns - 1) / columns * pitch.Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFile(workspace.Font("500Medium")), 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x5b, 0x55, 0x5a));
        foreach (var (index, (picture, frame)) in frames.Index())
        {
            var cell = SKRect.Create(
                index % columns * pitch.Width,
                index / columns * pitch.Height,
                cellWidth,
                cellHeight
            );
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            using var image = Oven.Read(oven.FileOf(picture, frame));
            canvas.DrawImage(image, cell.AspectFit(new SKSize(picture.Width, picture.Height)), sampling);
            canvas.DrawText(picture.Name, cell.MidX, cell.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
