using Engine.Graphics;

namespace Engine.Tests.Graphics;

public sealed class GeneratedSpritesTests
{
    public static TheoryData<string> Shapes => ["rounded", "circle", "ring"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesHaveAOnePixelSoftEdgeThatHoldsWhenDrawnSmaller(string shape)
    {
        var texture = (shape switch
        {
            "rounded" => GeneratedSprites.RoundedRect(10),
            "circle" => GeneratedSprites.Circle(64),
            _ => GeneratedSprites.Ring(64, 8),
        }).Texture;

        // A quarter of the way down the row crosses a curved part of the outline, where a hard edge would step.
        var row = texture.Height / 4;
        var alphas = Enumerable.Range(0, texture.Width / 2).Select(x => texture.GetPixel(x, row).A).ToArray();
        var edge = Array.FindIndex(alphas, a => a > 0f);
        Assert.InRange(alphas[edge], 0.05f, 0.95f);
        Assert.Equal(1f, alphas[edge + 2], 2);
        Assert.True(texture.Mipmapped, "a shape drawn far below its size keeps its soft edge only through mip levels");
    }
}
