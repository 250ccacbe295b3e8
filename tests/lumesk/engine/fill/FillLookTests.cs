/*
 * Checks how fills look: gradient strength by color, the part of the gradient that is shown, the
 * difference between effects, and the seams of pattern tiles. The first two are plain
 * calculations, while the others compare pixels of rendered pictures or pattern textures.
 */
using System.Numerics;
using Lumesk.Engine;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;
using Settings;

namespace Lumesk.Tests.Engine;

public class FillLookTests : WorldTest
{
    /// <summary>
    /// The result is the factor times the given intensity of 0.5: white gives 0.85, black keeps
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1.7f)]
    [InlineData(1, 0, 0, 1.4485f)]
    [InlineData(1, 1, 0, 2)]
    [InlineData(0, 0, 0, 1)]
    public void LightAndVividColorsGetMoreGradient(float red, float green, float blue, float factor) =>
        Assert.Equal(factor / 2, FillMaterialFactory.adjustGradientIntensity(new Color(red, green, blue), 0.5f), 0.0001f);

    /// <summary>
    /// The middle of the 100 pixel gradient sits at the tap. A tap in the centre needs all of it;
    /// one at the corner -40, -40 needs only the quarter from 50, 50. In the flat area the height
    /// would come to less than one pixel and is kept at 1.
    /// </summary>
    [Theory]
    [InlineData(80, 80, 0, 0, 0, 0, 100, 100)]
    [InlineData(80, 80, -40, -40, 50, 50, 50, 50)]
    [InlineData(80, 80, 40, -40, 0, 50, 50, 50)]
    [InlineData(900, 4, 450, 1, 0, 49, 50, 1)]
    public void TheGradientIsCroppedAboutTheTap(int width, int height, int focusX, int focusY, int x, int y, int cropWidth, int cropHeight)
    {
        var crop = new FillGeometry(new Vector2(width, height), 1, default, new Vector2(focusX, focusY), 1000).GradientCrop(100);
        Assert.Equal((x, y, cropWidth, cropHeight), (crop.MinX, crop.MinY, crop.Width, crop.Height));
    }

    [Fact]
    public void EveryEffectLooksUnlikeTheOthersAlsoFromAUsedPool()
    {
        var sample = Show(new FillSample());
        byte[] Paint(FloodFillEffectModel effect)
        {
            // The picture is disposed on return, so its bytes are copied out first.
            using var picture = Offscreen.Process(sample.Texture!, sample.Show(Color.Hex(0xD03050), effect).Material, 48, 48);
            return picture.Bytes.ToArray();
        }

        var pictures = SettingsTheme.FillEffects.Select(Paint).ToList();
        foreach (var (index, picture) in pictures.Index())
        {
            // Comparing only with earlier pictures checks each pair once and no picture with
            // itself.
            Assert.All(pictures.Take(index), other => Assert.InRange(picture.Zip(other, (a, b) => Math.Abs(a - b)).Max(), 20, 255));
            // Painted again after all the others, an effect must give the same bytes, so nothing
            // may linger in the shared sample.
            Assert.Equal(picture, Paint(SettingsTheme.FillEffects[index]));
        }
    }

    [Fact]
    public void EveryPatternTilesWithoutASeam() => Assert.All(Enum.GetValues<FloodFillPatternType>(), type =>
    {
        var tile = FillGradientPatternBaseTextures.Instance.GetPatternTexture(type);
        var (side, pixels) = (tile.Width, tile.Pixels.ToArray());
        // The strides swap, so the first round compares neighbouring rows and the second
        // neighbouring columns.
        foreach (var (along, across) in new[] { (1, side), (side, 1) })
        {
            int Step(int line) => Enumerable.Range(0, side)
                .Sum(at => Math.Abs(pixels[at * along + line * across].G - pixels[at * along + (line + 1) % side * across].G));
            Assert.InRange(Step(side - 1), 0, 1.2 * Enumerable.Range(0, side - 1).Max(Step));
        }
    });
}
