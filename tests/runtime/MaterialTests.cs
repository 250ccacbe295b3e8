/*
 * Runs a small shader over a picture of one red and one blue pixel, and reads the result back
 * through PNG to check row order and uniforms.
 */
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class MaterialTests
{
    [Fact]
    public void AShaderSeesItsPictureBottomRowFirstAndUnsetValuesAsZero()
    {
        using var source = new Texture(1, 2) { Filter = TextureFilter.Point };
        source[0, 0] = new Color32(255, 0, 0);
        source[0, 1] = new Color32(0, 0, 255);
        var material = new Material("""
            uniform shader image;
            uniform float _Green;
            uniform half4 unset;
            half4 main(float2 p) { return image.eval(p) + half4(0, _Green, 0, 0) + unset; }
            """).Set("_Green", 1);

        using var result = Offscreen.Process(source, material, 2, 4);
        using var reread = Texture.Decode(result.EncodePng())!;

        // Row 0 is red at the bottom and gains full green, so it reads yellow; the top row turns
        // from blue to cyan. The unset uniform adds nothing.
        Assert.Equal(new Color32(255, 255, 0), reread[1, 0]);
        Assert.Equal(new Color32(0, 255, 255), reread[0, 3]);
    }
}
