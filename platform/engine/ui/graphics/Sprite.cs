using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>
/// A picture: vector art, which is rasterised for each size that it is shown at, or a bitmap, which is kept packed and
/// unpacked while it is shown. Their pixels are kept in common, and those that have not been drawn lately are let go.
/// </summary>
public sealed class Sprite
{
    public const int MaxSide = 4096;

    /// <summary>The pixels that are kept, over all sprites, before the least recently drawn are let go.</summary>
    public const long KeptRasterBytes = 16 << 20;

    private const int SizesKept = 4;

    /// <summary>The rasters of every sprite, the most recently drawn first. It also guards each sprite's own list.</summary>
    private static readonly LinkedList<KeptRaster> Recent = [];

    private static long keptBytes;
    private static long frame;

    private readonly Lazy<SKPicture>? picture;
    private readonly (SKData Data, SKSizeI Size)? packed;
    private readonly List<LinkedListNode<KeptRaster>> rasters = [];

    /// <summary>Vector art that is loaded when it is first needed.</summary>
    public Sprite(Func<SKPicture> load) => picture = new Lazy<SKPicture>(load);

    private Sprite(SKData packed, SKSizeI size) => this.packed = (packed, size);

    public Vector2 Size => packed is { } bitmap
        ? new Vector2(bitmap.Size.Width, bitmap.Size.Height)
        : new Vector2(picture!.Value.CullRect.Width, picture.Value.CullRect.Height);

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
        var data = SKData.CreateCopy(encoded);
        using var whole = Unpack(data);
        if (whole is null)
        {
            data.Dispose();
            return null;
        }

        return new Sprite(data, new SKSizeI(whole.Width, whole.Height));
    }

    /// <summary>All rasters in memory, in bytes.</summary>
    public static long RasterBytes
    {
        get
        {
            lock (Recent)
            {
                return keptBytes;
            }
        }
    }

    /// <summary>
    /// Premultiplied RGBA, owned by the sprite until it has not been drawn for two frames and others need the room. A bitmap
    /// comes at its own size, whatever is asked.
    /// </summary>
    public SKImage Raster(int width, int height)
    {
        (width, height) = packed is { } bitmap ? (bitmap.Size.Width, bitmap.Size.Height) : (Math.Clamp(width, 1, MaxSide), Math.Clamp(height, 1, MaxSide));
        lock (Recent)
        {
            foreach (var node in rasters)
            {
                // Snapping to pixels makes a moving picture's size flicker by one.
                if (Math.Abs(node.Value.Image.Width - width) <= 1 && Math.Abs(node.Value.Image.Height - height) <= 1)
                {
                    Recent.Remove(node);
                    Recent.AddFirst(node);
                    node.Value.LastDrawn = frame;
                    return node.Value.Image;
                }
            }

            if (rasters.Count == SizesKept)
            {
                Release(rasters[0]);
            }

            var raster = new KeptRaster(this, packed is { } source ? Unpack(source.Data)! : Draw(width, height)) { LastDrawn = frame };
            rasters.Add(Recent.AddFirst(raster));
            keptBytes += raster.Bytes;
            while (keptBytes > KeptRasterBytes && Recent.Last!.Value.LastDrawn < frame - 1)
            {
                Release(Recent.Last);
            }

            return raster.Image;
        }
    }

    /// <summary>Counts the frames that rasters are drawn in. The interface calls it before it draws.</summary>
    public static void NextFrame()
    {
        lock (Recent)
        {
            frame++;
        }
    }

    /// <summary>Null for a corrupt picture, and for one with a side over <see cref="MaxSide"/>, which is never unpacked.</summary>
    private static SKImage? Unpack(SKData packed)
    {
        using var codec = SKCodec.Create(packed);
        if (codec is null || codec.Info.Width is <= 0 or > MaxSide || codec.Info.Height is <= 0 or > MaxSide)
        {
            return null;
        }

        // An immutable bitmap lends its pixels to the image, rather than being copied.
        using var pixels = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private static void Release(LinkedListNode<KeptRaster> node)
    {
        node.Value.Owner.rasters.Remove(node);
        Recent.Remove(node);
        keptBytes -= node.Value.Bytes;
        node.Value.Image.Dispose();
    }

    private SKImage Draw(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture!.Value);
        return surface.Snapshot();
    }

    private sealed record KeptRaster(Sprite Owner, SKImage Image)
    {
        public long Bytes { get; } = Image.Info.BytesSize64;

        public long LastDrawn { get; set; }
    }
}
