using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>A picture: vector art, which is rasterised once for each size that it is shown at, or a decoded bitmap.</summary>
public sealed class Sprite
{
    public const int MaxSide = 4096;

    private const int SizesKept = 4;

    private readonly Lazy<SKPicture>? picture;
    private readonly SKImage? bitmap;
    private readonly List<SKImage> rasters = [];

    /// <summary>Vector art that is loaded when it is first needed.</summary>
    public Sprite(Func<SKPicture> load) => picture = new Lazy<SKPicture>(load);

    public Sprite(SKImage bitmap) => this.bitmap = bitmap;

    public Vector2 Size => bitmap is null
        ? new Vector2(picture!.Value.CullRect.Width, picture.Value.CullRect.Height)
        : new Vector2(bitmap.Width, bitmap.Height);

    /// <summary>Vector art drawn by code, y downwards.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> draw) => new(() =>
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(width, height)));
        return recorder.EndRecording();
    });

    /// <summary>Null for a corrupt picture, and for one with a side over <see cref="MaxSide"/>, which is never unpacked.</summary>
    public static Sprite? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width is <= 0 or > MaxSide || codec.Info.Height is <= 0 or > MaxSide)
        {
            return null;
        }

        using var pixels = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success ? new Sprite(SKImage.FromBitmap(pixels)) : null;
    }

    /// <summary>Premultiplied RGBA, owned by the sprite. A bitmap comes at its own size, whatever is asked.</summary>
    public SKImage Raster(int width, int height)
    {
        if (bitmap is not null)
        {
            return bitmap;
        }

        (width, height) = (Math.Clamp(width, 1, MaxSide), Math.Clamp(height, 1, MaxSide));
        foreach (var raster in rasters)
        {
            // Snapping to pixels makes a moving picture's size flicker by one.
            if (Math.Abs(raster.Width - width) <= 1 && Math.Abs(raster.Height - height) <= 1)
            {
                return raster;
            }
        }

        if (rasters.Count == SizesKept)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture!.Value);
        rasters.Add(surface.Snapshot());
        return rasters[^1];
    }
}
