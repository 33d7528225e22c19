/*
 * Checks which drags an inner scroll view hands to its outer view, given the axes the inner view
 * scrolls.
 */
using Korvane.UI.Scroll;

namespace Client.Tests.Korvane.UI;

public sealed class NestedDragRouteTests
{
    /// <summary>
    /// Sizes are compared without sign: a horizontal view passes on (2, 5) but keeps (5, 2), and
    /// keeps the tie (3, -3). The last argument matters when both axes or neither scroll.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2f, 5f, true, true)]
    [InlineData(true, false, 5f, 2f, true, false)]
    [InlineData(false, true, -5f, 2f, true, true)]
    [InlineData(false, true, 2f, -5f, true, false)]
    [InlineData(true, true, 2f, 5f, true, true)]
    [InlineData(true, true, 2f, 5f, false, false)]
    [InlineData(false, false, 2f, 5f, true, false)]
    [InlineData(false, false, 2f, 5f, false, true)]
    [InlineData(true, false, 3f, -3f, true, false)]
    [InlineData(false, false, 3f, 3f, false, false)]
    public void A_drag_across_the_inner_direction_goes_to_the_outer_view(bool horizontal, bool vertical, float dx, float dy, bool routeWhenBothAxes, bool routed) =>
        Assert.Equal(routed, NestedDragRoute.ToParent(horizontal, vertical, dx, dy, routeWhenBothAxes));
}
