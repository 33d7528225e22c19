/*
 * Checks the horizontal anchors computed from a safe area and a screen size, as a plain
 * calculation that needs no host.
 */
using Engine.UI.Impl;
using Platform;

namespace Client.Tests.Engine.UI;

public sealed class SafeAreaTests
{
    /// <summary>
    /// On 2400x1080 the frame is 1080 * 1.77 = 1911.6 wide, leaving (2400 - 1911.6) / 2 / 2400 =
    /// 0.1018 on each side. On 1600x1200 it would be 2124, wider than the screen, so the full width
    /// is used. With an inset the safe area decides: 100 / 2400 = 0.0417.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 0f, 2400f, 0.1018f, 0.8983f)]
    [InlineData(1920, 1080, 0f, 1920f, 0.0022f, 0.9978f)]
    [InlineData(1600, 1200, 0f, 1600f, 0f, 1f)]
    [InlineData(2400, 1080, 100f, 2200f, 0.0417f, 0.9583f)]
    public void A_wide_screen_without_a_side_inset_keeps_a_centred_frame_of_1_77(int width, int height, float x, float safeWidth, float minX, float maxX)
    {
        var (min, max) = SafeAreaLandscapeBehaviour.Anchors(new Rect(x, 0f, safeWidth, height), width, height);

        Assert.Equal(minX, min.X, 3);
        Assert.Equal(maxX, max.X, 3);
        Assert.Equal(0f, min.Y);
        Assert.Equal(1f, max.Y);
    }
}
