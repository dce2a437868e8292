/*
 * Draws a linked SVG into a bitmap and encodes it as WebP. Bake takes the frame it is given or
 * lets Trim find one, by drawing a coarse probe through the same Render that makes the final
 * picture. The frame travels with the image in BakedPicture, whose byte form lets both be cached
 * together.
 */
using SkiaSharp;
using Svg.Skia;

namespace Glimmora.Content.Art;

/// <summary>A baked picture. <paramref name="Frame"/> is the part of the drawing that it shows, in the drawing's units.</summary>
internal sealed record BakedPicture(SKRect Frame, byte[] WebP)
{
    public static BakedPicture FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var frame = new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        // Asks for more bytes than remain after the 16 of the frame; ReadBytes stops at the end
        // and returns the rest.
        return new BakedPicture(frame, reader.ReadBytes(bytes.Length));
    }

    public byte[] ToBytes() => [.. new[] { Frame.Left, Frame.Top, Frame.Right, Frame.Bottom }.SelectMany(BitConverter.GetBytes), .. WebP];
}

internal static class Rasteriser
{
    /// <summary>
    /// Render takes this off both axes, so the linked SVG must have the drawing's 0,0 at 2048,2048.
    /// </summary>
    private const float LinkedOrigin = 2048;
    private const float TrimReach = 1024;
    private const float TrimDensity = 0.5f;
    private const int Quality = 92;

    /// <summary>Without a <paramref name="frame"/> the picture is trimmed to what is drawn.</summary>
    public static BakedPicture Bake(string linkedSvg, SKRect? frame, SKSize? size, float density)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(linkedSvg) ?? throw new InvalidDataException("it draws nothing");
        var shown = frame ?? Trim(drawing);
        var logical = size ?? shown.Size;
        // Rounds up so that a part of a pixel is not lost: 10.25 units at density 2 make 21
        // pixels.
        using var bitmap = Render(drawing, shown, (int)MathF.Ceiling(logical.Width * density), (int)MathF.Ceiling(logical.Height * density));
        using var data = bitmap.Encode(SKEncodedImageFormat.Webp, Quality);
        return new BakedPicture(shown, data.ToArray());
    }

    private static SKBitmap Render(SKPicture drawing, SKRect frame, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The axes scale separately, so a size with other proportions than the frame stretches the
        // drawing.
        canvas.Scale(width / frame.Width, height / frame.Height);
        canvas.Translate(-frame.Left - LinkedOrigin, -frame.Top - LinkedOrigin);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    private static SKRect Trim(SKPicture drawing)
    {
        // The probe spans -1024 to 1024 at half scale, so it is 1024 pixels wide, each covering
        // two units. What lies beyond that reach is not seen.
        const int side = (int)(2 * TrimReach * TrimDensity);
        using var probe = Render(drawing, new SKRect(-TrimReach, -TrimReach, TrimReach, TrimReach), side, side);
        var pixels = probe.GetPixelSpan();
        int left = side, top = side, right = -1, bottom = -1;
        for (int y = 0; y < side; y++)
        {
            var row = pixels.Slice(y * probe.RowBytes, side * 4);
            // A fully transparent premultiplied pixel is four zero bytes, so the first other byte,
            // divided by 4, gives the first drawn column.
            int first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first / 4), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4));
            (top, bottom) = (Math.Min(top, y), y);
        }

        if (right < 0)
            throw new InvalidDataException("it draws nothing");
        static float ToUnits(int pixel) => pixel / TrimDensity - TrimReach;
        // Leaves one probe pixel of margin on each side; the right and bottom add 2 because a
        // pixel's far edge is one further on. A lone pixel at 512 covers 0 to 2 and gives a frame
        // from -2 to 4.
        return new SKRect(ToUnits(left - 1), ToUnits(top - 1), ToUnits(right + 2), ToUnits(bottom + 2));
    }
}
