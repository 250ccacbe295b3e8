using System.Diagnostics;

namespace Lumesk.Runtime;

public sealed partial class Texture
{
    /// <summary>
    /// The image last handed out for drawing, whether the device's copy of it has mipmaps, as long as every draw that asks for
    /// them goes to the device, and when it was handed out.
    /// </summary>
    private (SKImage? Image, bool Mipmapped, long DrawnAt) onDevice;

    public SKSamplingOptions Sampling => Filter switch
    {
        TextureFilter.Point => new SKSamplingOptions(SKFilterMode.Nearest),
        TextureFilter.Linear => new SKSamplingOptions(SKFilterMode.Linear),
        _ => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
    };

    /// <summary>How to sample it at so many device pixels to its own.</summary>
    /// <remarks>Mipmaps add nothing near full size, and cost a software renderer dearly.</remarks>
    public SKSamplingOptions SamplingAt(float scale) =>
        Filter == TextureFilter.Mipmapped && scale >= 0.7f ? new SKSamplingOptions(SKFilterMode.Linear) : Sampling;

    /// <summary>A shader in this texture's pixel coordinates, which the caller disposes.</summary>
    public SKShader ToShader(SKMatrix? placement = null, float scale = 0)
    {
        var tiling = Repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var sampling = SamplingAt(scale);
        return ImageFor(sampling).ToShader(tiling, tiling, sampling, placement ?? SKMatrix.Identity);
    }

    /// <summary>The image to draw with that sampling. It stays the texture's own.</summary>
    /// <remarks>
    /// When the device's copy of a picture has no mipmaps and the picture is drawn with them, the device makes them itself, and the
    /// software renderer then compiles shaders that its cache never keeps: some 140 ms in every run. A picture new to the device
    /// has its mipmaps made with its pixels, in a few milliseconds, so such a picture goes to the device again, as a copy. The
    /// device lets go of the copies that went unused for a while, and then makes one as the next draw asks, without mipmaps if it
    /// wants none.
    /// <para>
    /// A picture that can be read again, and has no pixels to edit, is held by the device alone once drawn: a copy in memory beside
    /// the device's would only take room (with a software driver both are in this process). Whatever wants its pixels fetches them
    /// back from the device, as does a draw with mipmaps that the device's copy lacks, for a copy made with them.
    /// </para>
    /// </remarks>
    internal SKImage ImageFor(SKSamplingOptions sampling)
    {
        var drawn = Image;
        var mipmapped = sampling.Mipmap != SKMipmapMode.None;
        var now = Stopwatch.GetTimestamp();
        if (MayBeOnDeviceAlone && World.CurrentOrNull?.Services.Gpu is { } device)
        {
            if (!drawn.IsTextureBacked || (mipmapped && !onDevice.Mipmapped))
            {
                // Always from memory, so the copy is a new image and never the one disposed here.
                using var afresh = InMemoryIfOnDeviceOnly();
                if ((afresh ?? drawn).ToTextureImage(device, mipmapped) is { } held)
                {
                    drawn.Dispose();
                    (image, drawn) = (held, held);
                }

                onDevice = (drawn, mipmapped, now);
            }

            return drawn;
        }

        if (onDevice.Image != drawn)
        {
            onDevice = (drawn, mipmapped, now);
        }
        else if (mipmapped && !onDevice.Mipmapped)
        {
            onDevice = (drawn = NewToTheDevice(drawn), true, now);
        }
        else
        {
            onDevice = (drawn, onDevice.Mipmapped && (mipmapped || !DeviceCopies.MayHaveDropped(onDevice.DrawnAt)), now);
        }

        return drawn;
    }

    private SKImage NewToTheDevice(SKImage drawn)
    {
        using var memory = World.CurrentOrNull?.Services.Gpu is null ? null : drawn.PeekPixels();
        if (memory is null)
        {
            return drawn;
        }

        // Freed, the old pixels take the device's copy with them.
        image = SKImage.FromPixelCopy(memory);
        drawn.Dispose();
        return image;
    }
}
