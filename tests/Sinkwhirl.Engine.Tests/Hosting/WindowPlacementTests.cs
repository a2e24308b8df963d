/*
 * Checks that WindowPlacement.Fit keeps a 540 by 960 window where it fits and otherwise scales it
 * to the tighter side.
 */
using Sinkwhirl.Engine.Hosting;

namespace Sinkwhirl.Engine.Tests.Hosting;

public class WindowPlacementTests
{
    [Theory]
    [InlineData(1280, 1024, 540, 960)]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1366, 768, 432, 768)]
    [InlineData(1366, 688, 387, 688)]
    [InlineData(400, 1000, 400, 711)]
    [InlineData(1920, 1040, 540, 960)]
    public void The_window_keeps_its_size_where_it_fits_and_otherwise_shrinks_to_the_usable_area_in_the_same_shape(
        int usableWidth, int usableHeight, int expectedWidth, int expectedHeight)
    {
        // With 688 usable rows the width becomes 688 * 540 / 960 = 387; with 400 columns the
        // height becomes 400 * 960 / 540, rounded to 711.
        var (width, height) = WindowPlacement.Fit(540, 960, usableWidth, usableHeight);

        Assert.Equal((expectedWidth, expectedHeight), (width, height));
        Assert.InRange(width / (double)height, 540 / 960.0 - 0.01, 540 / 960.0 + 0.01);
    }
}
