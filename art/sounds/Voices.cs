namespace Lumesk.Art.Sounds;

/// <summary>The unpitched and sliding sounds that effects are made of.</summary>
internal static class Voices
{
    /// <summary>Rises smoothly from 0 to 1 as <paramref name="t"/> does, and stays there.</summary>
    public static double Ease(double t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <summary>A sine that slides in pitch while it dies away: a drop of water going up, a soft knock going down.</summary>
    public static float[] Drop(double fromHertz, double toHertz, double seconds)
    {
        var sound = new float[Take.Samples(seconds)];
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (double)i / sound.Length;
            phase += Math.Tau * double.Lerp(toHertz, fromHertz, Math.Exp(-4 * t)) / Take.Rate;
            sound[i] = (float)(Math.Sin(phase) * Ease(i / (0.005 * Take.Rate)) * Math.Pow(1 - t, 2.5));
        }

        return sound;
    }

    /// <summary>A breath of noise whose color slides, swelling and fading so that two of them overlap evenly.</summary>
    public static float[] Breath(double fromHertz, double toHertz, double seconds, int seed)
    {
        var random = new Random(seed);
        var sound = new float[Take.Samples(seconds)];
        double low = 0, band = 0, dulled = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (double)i / sound.Length;
            var tuning = 2 * Math.Sin(Math.PI * fromHertz * Math.Pow(toHertz / fromHertz, t) / Take.Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.7 * band);
            dulled += tuning * (band - dulled);
            sound[i] = (float)(dulled * Math.Sin(Math.PI * t));
        }

        return sound;
    }
}
