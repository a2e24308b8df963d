/*
 * Checks MipChain on small RGBA buffers: how many levels it makes, how they lie one after another
 * in a single array, and how a level is averaged from the one above.
 */
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.UI;

public class MipChainTests
{
    [Theory]
    [InlineData(512, 512, 10)]
    [InlineData(96, 96, 7)]
    [InlineData(4, 4, 3)]
    [InlineData(5, 3, 3)]
    [InlineData(1, 1, 1)]
    [InlineData(8, 1, 4)]
    public void The_chain_halves_each_level_down_to_one_pixel_and_holds_every_level(int width, int height, int levels)
    {
        var chain = MipChain.Build(new byte[width * height * 4], width, height);

        Assert.Equal(levels, MipChain.LevelCount(width, height));
        // The longer side decides where the chain ends: 5 x 3 goes to 2 x 1 and then 1 x 1, three
        // levels and 72 bytes.
        Assert.Equal(1, Math.Max(MipChain.SideAt(width, levels - 1), MipChain.SideAt(height, levels - 1)));
        int bytes = 0;
        for (int level = 0; level < levels; level++) bytes += MipChain.SideAt(width, level) * MipChain.SideAt(height, level) * 4;
        Assert.Equal(bytes, chain.Length);
    }

    [Fact]
    public void Each_level_averages_the_blocks_of_the_one_above_and_the_first_is_the_pixels()
    {
        // 2 x 2 RGBA: one channel each carries a pattern whose rounded average is known.
        byte[] pixels =
        [
            0, 10, 255, 255, /**/ 100, 20, 255, 0,
            200, 30, 0, 255, /**/ 101, 40, 0, 0,
        ];

        var chain = MipChain.Build(pixels, 2, 2);

        Assert.Equal(pixels, chain[..16]);
        // Red is 401 / 4 = 100.25, rounded to 100; blue and alpha are 510 / 4 = 127.5, rounded up
        // to 128.
        Assert.Equal(new byte[] { 100, 25, 128, 128 }, chain[16..]);
    }

    [Fact]
    public void An_odd_side_leaves_out_its_last_column_and_a_side_of_one_is_used_twice()
    {
        // 3 x 1 grey ramp: level 1 is 1 x 1 and averages columns 0 and 1 of the one row; the third column never bleeds in.
        byte[] pixels = [0, 0, 0, 0, /**/ 40, 40, 40, 40, /**/ 250, 250, 250, 250];

        var chain = MipChain.Build(pixels, 3, 1);

        Assert.Equal(16, chain.Length);
        // (0 + 40) / 2 = 20; with the third column it would be near 97.
        Assert.Equal(new byte[] { 20, 20, 20, 20 }, chain[12..]);
    }
}
