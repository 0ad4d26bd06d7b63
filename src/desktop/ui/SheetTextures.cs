/*
 * Maps each sprite sheet to a texture: IdOf creates it on the first request and later uploads the
 * changed rows, and DropDisposed unloads those of disposed sheets.
 */
using Korvell.Desktop.Gpu;
using Raylib_cs;

namespace Korvell.Desktop.Ui;

/// <summary>Keeps a copy of each sprite sheet on the graphics device, uploading only the rows that changed.</summary>
internal sealed unsafe class SheetTextures
{
    private const int BytesPerPixel = 4;

    private readonly Dictionary<SpriteSheet, uint> ids = [];

    public uint IdOf(SpriteSheet sheet)
    {
        var (from, to) = sheet.TakeChangedRows();
        if (!ids.TryGetValue(sheet, out uint id))
        {
            ids[sheet] = id = GpuTextures.Create(sheet.Pixels, sheet.Width, sheet.Height, repeats: false);
        }
        else if (to > from)
        {
            // The row after the last changed one is to. For a sheet 256 wide with from at 10, the
            // upload starts at byte 10 × 256 × 4 = 10240.
            fixed (byte* rows = sheet.Pixels[(from * sheet.Width * BytesPerPixel)..])
            {
                Rlgl.UpdateTexture(id, 0, from, sheet.Width, to - from, PixelFormat.UncompressedR8G8B8A8, rows);
            }
        }

        return id;
    }

    public void DropDisposed()
    {
        foreach (var (sheet, id) in ids)
        {
            if (sheet.IsDisposed)
            {
                Rlgl.UnloadTexture(id);
                ids.Remove(sheet);
            }
        }
    }
}
