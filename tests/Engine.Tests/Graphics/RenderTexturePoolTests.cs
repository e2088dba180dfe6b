/*
 * Checks how the pool lends square render textures by size and takes them back, and how a render
 * texture hands out the texture that stands for it. Created lists the textures the pool answers
 * for, and FreeCount those waiting to be lent again at one size.
 */
using Engine.Graphics;

namespace Engine.Tests.Graphics;

public sealed class RenderTexturePoolTests
{
    [Fact]
    public void TexturesGivenBackAreHandedOutAgainOnlyForTheirSize()
    {
        var pool = new RenderTexturePool();
        var small = pool.Get(128);
        var large = pool.Get(512);
        Assert.Equal((128, 128, 16), (small.Width, small.Height, small.DepthBits));

        pool.Release(small);
        // Releasing twice must not queue the texture twice, or two later callers would be handed
        // the same one.
        pool.Release(small);
        Assert.Equal(1, pool.FreeCount(128));
        Assert.NotSame(small, pool.Get(512));
        Assert.Same(small, pool.Get(128));
        Assert.NotSame(small, pool.Get(128));
        // Four were made: the first two, a second 512 while the large one was still out, and a
        // second 128 after the small one was lent again.
        Assert.Equal(4, pool.Created.Count);

        pool.Release(large);
        pool.Clear();
        Assert.Empty(pool.Created);
        Assert.Equal(0, pool.FreeCount(512));
    }

    [Fact]
    public void ATextureHandedOutBeforeAClearIsFreedByTheNextClear()
    {
        var pool = new RenderTexturePool();
        var early = pool.Get(128);
        pool.Clear();

        // Clear has emptied Created, so releasing the texture must list it again for the next
        // Clear to find it.
        pool.Release(early);
        Assert.Same(early, pool.Get(128));
        Assert.Contains(early, pool.Created);
    }

    [Fact]
    public void OnlySquareTexturesGoBack()
    {
        Assert.Throws<ArgumentException>(() => new RenderTexturePool().Release(new RenderTexture(128, 256)));
    }

    [Fact]
    public void ATextureStandsForTheRenderTextureInRawImagesUntilItsMemoryGoes()
    {
        var target = new RenderTexture(256, 256);
        var shown = target.Texture;

        Assert.Equal((256, 256), (shown.Width, shown.Height));
        Assert.Same(shown, target.Texture);
        target.Release();
        Assert.NotSame(shown, target.Texture);
    }
}
