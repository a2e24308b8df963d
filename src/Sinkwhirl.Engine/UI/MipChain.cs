using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Builds a texture's mipmaps on the CPU: each level halves the one above (never below one pixel) and averages its
/// 2 x 2 blocks, channel by channel (an odd side's last row or column is left out, a side of one pixel is used
/// twice). The levels follow one another in one array, largest first, as the device upload takes them. Uploading the
/// whole chain spares the driver generating it by rendering into the texture: in some processes the software
/// renderer then waits for the whole frame drawn so far at the first draw of every frame that samples such a texture.
/// </summary>
internal static class MipChain
{
    /// <summary>Levels down to one pixel: 1 + floor(log2 of the longer side).</summary>
    public static int LevelCount(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The width or height of <paramref name="level"/> for a side of <paramref name="size"/>.</summary>
    public static int SideAt(int size, int level) => Math.Max(1, size >> level);

    /// <summary>The RGBA levels of <paramref name="rgba"/> (level 0 first, its own pixels), <see cref="LevelCount"/> of them.</summary>
    public static byte[] Build(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int levels = LevelCount(width, height);
        int total = 0;
        for (int level = 0; level < levels; level++) total += SideAt(width, level) * SideAt(height, level) * 4;
        var chain = new byte[total];
        rgba.CopyTo(chain);

        int source = 0, target = width * height * 4;
        int w = width, h = height;
        for (int level = 1; level < levels; level++)
        {
            int nw = SideAt(width, level), nh = SideAt(height, level);
            for (int y = 0; y < nh; y++)
            {
                int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                    int a = source + (y0 * w + x0) * 4, b = source + (y0 * w + x1) * 4;
                    int c = source + (y1 * w + x0) * 4, d = source + (y1 * w + x1) * 4;
                    int o = target + (y * nw + x) * 4;
                    for (int channel = 0; channel < 4; channel++)
                        chain[o + channel] = (byte)((chain[a + channel] + chain[b + channel] + chain[c + channel] + chain[d + channel] + 2) / 4);
                }
            }
            source = target;
            target += nw * nh * 4;
            w = nw;
            h = nh;
        }
        return chain;
    }
}
