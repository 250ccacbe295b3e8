namespace Lumesk.Runtime;

/// <summary>Drawing into a new texture, at once, on the graphics device when there is one. For the main thread.</summary>
public static class Offscreen
{
    /// <summary>Draws on a transparent sheet whose origin is its bottom left corner, y up.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Texture.NewBitmap(width, height, SKAlphaType.Premul);
        using var onDevice = OnDevice(bitmap.Info);
        using var inMemory = onDevice is null ? SKSurface.Create(bitmap.Info, bitmap.GetPixels()) : null;
        var canvas = (onDevice ?? inMemory)!.Canvas;
        canvas.Clear();
        draw(canvas);
        if (onDevice?.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0) == false)
        {
            throw new InvalidOperationException("The graphics device did not give the picture back.");
        }

        return new Texture(Texture.Freeze(bitmap));
    }

    /// <summary>Like <see cref="Draw"/>, but the picture stays on the graphics device, for drawing only.</summary>
    public static Texture Keep(int width, int height, Action<SKCanvas> draw)
    {
        using var sheet = Sheet(width, height);
        draw(sheet.Canvas);
        return Keep(sheet);
    }

    /// <summary>A transparent sheet on the graphics device, to be drawn on bit by bit and then kept.</summary>
    internal static SKSurface Sheet(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = OnDevice(info) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        return surface;
    }

    /// <summary>What is on the sheet as a picture that stays on the graphics device. The sheet is still the caller's.</summary>
    internal static Texture Keep(SKSurface sheet)
    {
        // Sent to the device at once, the drawing lets go of what it read. Left queued until the frame is shown,
        // it kept those textures alive well after their owners had disposed of them, in the software driver at least.
        sheet.Flush(submit: true);

        return new Texture(sheet.Snapshot()) { Filter = TextureFilter.Linear };
    }

    /// <summary>A texture drawn through a material, scaled to a size.</summary>
    public static Texture Process(Texture source, Material? material, int width, int height) =>
        Draw(width, height, canvas =>
        {
            using var paint = new SKPaint();
            canvas.DrawTexture(source, new Rect(0, 0, width, height), paint, Color.White, material);
        });

    // With this origin the rows come back in the order they are wanted, without a second buffer to turn them over in.
    private static SKSurface? OnDevice(SKImageInfo info) =>
        World.CurrentOrNull?.Services.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: true, info, 0, GRSurfaceOrigin.TopLeft) : null;
}
