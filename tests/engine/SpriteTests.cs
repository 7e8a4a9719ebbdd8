/*
 * Checks the memory budget for sprite rasters and the size of decoded pictures by reading back
 * byte counts and pixels; the budget is static, so rasters of other sprites count in it too.
 */
using SkiaSharp;

namespace SecondLook.Tests;

public class SpriteTests
{
    [Fact]
    public void Pictures_that_have_not_been_drawn_lately_give_their_pixels_back_once_the_room_is_needed()
    {
        const int Side = 1024;
        var sprites = Enumerable.Range(0, 8).Select(_ => Sprite.Drawn(Side, Side, canvas => canvas.Clear(SKColors.Red))).ToList();
        foreach (var sprite in sprites)
        {
            sprite.Raster(Side, Side);
            // Two frames pass in which this sprite is not drawn, so its raster may go when a later
            // one needs the room.
            Sprite.NextFrame();
            Sprite.NextFrame();
        }

        // The floor is one picture, 1024 × 1024 × 4 = 4,194,304 bytes. The first sprite has waited
        // longest, and must come out red even if its pixels had gone.
        Assert.InRange(Sprite.RasterBytes, Side * Side * 4, Sprite.KeptRasterBytes);
        using var pixels = sprites[0].Raster(Side, Side).PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(Side / 2, Side / 2));
    }

    [Fact]
    public void A_decoded_picture_is_drawn_at_its_own_size_whatever_is_asked()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(30, 20, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Blue);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var sprite = Sprite.Decode(encoded.ToArray())!;

        using var pixels = sprite.Raster(300, 300).PeekPixels();
        Assert.Equal((30, 20, SKColors.Blue), (pixels.Width, pixels.Height, pixels.GetPixelColor(15, 10)));
        Assert.Equal(new Vector2(30, 20), sprite.Size);
    }
}
