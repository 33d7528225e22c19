/*
 * Checks how a slider from 0 to 10 in whole numbers turns assigned values and presses on its 400
 * wide track into a value, a fill and change events. The constructor attaches the listener after
 * the range is set, so the setup adds nothing to the recorded changes. Tests then assign a value
 * or click a screen point and read the results.
 */
using System.Numerics;
using Platform.Headless;
using Platform.UI;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class SliderTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Slider _slider;
    readonly List<float> _changes = [];

    public SliderTests()
    {
        var canvas = UiScene.Canvas();
        var track = UiScene.Image(canvas.Owner, "Track", 0, 0, 400, 40);
        _slider = track.Owner.AddComponent<Slider>();
        var fill = UiScene.Node(track.Owner, "Fill", 0, 0, 0, 0);
        (_slider.FillRect, _slider.Max, _slider.WholeNumbers) = (fill.Rect, 10f, true);
        _slider.OnValueChanged.AddListener(_changes.Add);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(3.4f, 3f)]
    [InlineData(-2f, 0f)]
    [InlineData(12f, 10f)]
    public void Whole_numbers_round_and_the_range_clamps(float set, float shown)
    {
        _slider.Value = set;

        Assert.Equal(shown, _slider.Value);
        Assert.Equal(shown / 10f, _slider.FillRect!.AnchorMax.X, 4);
    }

    [Fact]
    public void Pressing_along_the_track_sets_the_value_once_and_without_notify_raises_nothing()
    {
        // The press is 248 of 400 along the track, or 6.2, which rounds to 6. Press and release
        // together must report one change.
        _host.ClickAt(UiScene.Screen(-200 + (0.62f * 400), 0));
        Assert.Equal(6f, _slider.Value);
        Assert.Equal([6f], _changes);

        _slider.SetValueWithoutNotify(2f);
        Assert.Equal((2f, 1), (_slider.Value, _changes.Count));
    }

    [Fact]
    public void A_reversed_slider_grows_from_the_right()
    {
        _slider.Direction = SlideDirection.RightToLeft;

        // A quarter from the left is three quarters from the right: 7.5, rounded to 8. The fill
        // then covers the right 0.8, so it starts at 0.2.
        _host.ClickAt(UiScene.Screen(-200 + (0.25f * 400), 0));

        Assert.Equal(8f, _slider.Value);
        Assert.Equal(new Vector2(0.2f, 0f), _slider.FillRect!.AnchorMin, new Vector2Comparer());
    }

    sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Constant, as near-equal vectors must share a hash.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
