/*
 * Checks the small value helpers: colours, float comparison, angles, rectangles, random numbers
 * and a fixed clock. The tests call them directly and need no host. They still belong to the host
 * collection, because the random source is static and would otherwise be shared with tests running
 * in parallel.
 */
using Platform.Hosting;

namespace Platform.Tests;

[Collection("Host")]
public sealed class PrimitiveTests
{
    /// <summary>
    /// The leading # is optional, and without a fourth pair of digits alpha is 255.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#10203040", 16, 32, 48, 64)]
    [InlineData("ff8000", 255, 128, 0, 255)]
    public void Hex_colours_read_and_write_back(string hex, byte r, byte g, byte b, byte a)
    {
        var color = Color.FromHex(hex);

        Assert.Equal(new Color32(r, g, b, a), (Color32)color);
        Assert.Equal(color, Color.FromHex(color.ToHex()));
    }

    /// <summary>
    /// A wrong number of digits, a character that is not a hex digit, and no text. The Try form
    /// reports false where FromHex throws.
    /// </summary>
    [Theory]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("")]
    public void Bad_hex_colours_are_refused(string hex)
    {
        Assert.False(Color.TryFromHex(hex, out _));
        Assert.Throws<FormatException>(() => Color.FromHex(hex));
    }

    /// <summary>
    /// 0.5 × 255 = 127.5 goes up to 128 and 0.498 × 255 = 126.99 to 127; values outside 0 to 1 are
    /// clamped.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 128)]
    [InlineData(0.498f, 127)]
    [InlineData(1.5f, 255)]
    [InlineData(-1f, 0)]
    public void Float_channels_round_to_the_nearest_byte(float channel, byte expected) =>
        Assert.Equal(expected, ((Color32)new Color(channel, 0f, 0f)).R);

    /// <summary>
    /// A gap of 0.5 is accepted at a million, yet 0.00001 is too much at 1. Next to zero a purely
    /// relative test would refuse even 1e-45, so a small absolute floor applies.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000005f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(1e6f, 1e6f + 0.5f, true)]
    [InlineData(0f, 1e-45f, true)]
    [InlineData(0f, 1e-6f, false)]
    public void Approximately_is_relative_with_a_floor_near_zero(float a, float b, bool expected) =>
        Assert.Equal(expected, MathX.Approximately(a, b));

    [Fact]
    public void Angles_take_the_short_way_round()
    {
        // 350 − 10 = 340 is more than half a turn, so the result is 340 − 360 = −20.
        Assert.Equal(-20f, MathX.DeltaAngle(10f, 350f), 4);
        Assert.Equal(355f, MathX.LerpAngle(350f, 0f, 0.5f), 4);
        Assert.Equal(1f, MathX.PingPong(3f, 2f), 4);
    }

    [Fact]
    public void Rectangles_intersect_and_contain_their_minimum_edge()
    {
        var a = Rect.MinMax(0f, 0f, 10f, 10f);
        var b = new Rect(5f, 5f, 10f, 10f);

        Assert.Equal(Rect.MinMax(5f, 5f, 10f, 10f), Rect.Intersect(a, b));
        Assert.True(a.Overlaps(b));
        Assert.True(a.Contains(new(0f, 0f)));
        // x = 10 is the maximum edge, which does not belong to the rectangle.
        Assert.False(a.Contains(new(10f, 5f)));
        Assert.Equal(new Rect(0f, 0f, 0f, 0f), Rect.Intersect(a, new Rect(20f, 20f, 1f, 1f)));
    }

    [Fact]
    public void Engine_random_is_seeded_and_scriptable()
    {
        EngineRandom.Seed(7);
        var first = (EngineRandom.Range(0, 100), EngineRandom.Range(0f, 1f));
        EngineRandom.Seed(7);
        Assert.Equal(first, (EngineRandom.Range(0, 100), EngineRandom.Range(0f, 1f)));

        EngineRandom.Source = ScriptedRandom.FromFractions(0.0, 0.999999);
        // The fractions pick the two ends of the range: 3 + 0 and 3 + 2, as the upper bound 6 is
        // excluded.
        Assert.Equal((3, 5), (EngineRandom.Range(3, 6), EngineRandom.Range(3, 6)));
        Assert.Equal(4, EngineRandom.Range(4, 4));
        EngineRandom.Source = new ScriptedRandom(uint.MaxValue);
        // Unlike the integer range, Value can reach its upper end.
        Assert.Equal(1f, EngineRandom.Value);
    }

    [Fact]
    public void A_fixed_device_clock_shows_and_advances_its_time()
    {
        var clock = new FixedDeviceClock(new DateTime(2024, 1, 1, 12, 0, 0, DateTimeKind.Utc), TimeSpan.FromHours(2));

        clock.Advance(TimeSpan.FromMinutes(30));

        // UtcNow is a tick count, whereas LocalNow is a DateTime with the offset added: 12:30 + 2
        // h = 14:30.
        Assert.Equal(new DateTime(2024, 1, 1, 12, 30, 0).Ticks, clock.UtcNow);
        Assert.Equal(new DateTime(2024, 1, 1, 14, 30, 0), clock.LocalNow);
    }
}
