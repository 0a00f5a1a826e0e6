using SkiaSharp;

namespace Quen.Engine;

/// <summary>An encoded picture, decoded while it is being drawn and dropped again when it no longer is.</summary>
internal sealed class Pixels(ReadOnlyMemory<byte> encoded)
{
    public SKImage Image => ImageCache.Get(new ImageCache.Key(this), static key => key.Source.Decode());

    private SKImage Decode()
    {
        using SKImage lazy = SKImage.FromEncodedData(encoded.Span);
        var info = new SKImageInfo(lazy.Width, lazy.Height, SKImageInfo.PlatformColorType, lazy.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using SKBitmap bitmap = SKBitmap.Decode(encoded.Span, info);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
