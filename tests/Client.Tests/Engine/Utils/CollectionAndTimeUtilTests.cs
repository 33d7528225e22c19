/*
 * Pins the edge cases of small static helpers for sorted lists, comparison, arrays, random draws,
 * Unix times and ages. The tests call a helper and compare its result or its exception. The age
 * test also swaps the static DeviceClock.Current and puts it back; tests of one xUnit collection
 * do not run in parallel, so others in "Host" do not see the swapped clock.
 */
using System.Globalization;
using Engine.Utils;
using Platform.Hosting;

namespace Client.Tests.Engine.Utils;

[Collection("Host")]
public sealed class CollectionAndTimeUtilTests
{
    [Fact]
    public void Sorted_lists_order_by_key_and_reject_a_repeated_key()
    {
        var list = SortedListUtil.ToSortedList(new[] { "ccc", "a", "bb" }, s => s.Length);
        Assert.Equal(["a", "bb", "ccc"], list.Values);
        // Both texts have length 1, so the second would need a key that is already taken.
        Assert.Throws<ArgumentException>(() => SortedListUtil.ToSortedList(new[] { "a", "b" }, s => s.Length));
    }

    /// <summary>
    /// Order and the number of repeats do not count: {1, 1, 2} and {1, 2, 2} both have three items
    /// and hold the same values, so they are the same. A different length is enough to tell two
    /// lists apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, new[] { 1, 2, 2 }, true)]
    [InlineData(new[] { 3, 1 }, new[] { 1, 3 }, true)]
    [InlineData(new int[0], new int[0], true)]
    [InlineData(new[] { 1 }, new[] { 1, 1 }, false)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 3 }, false)]
    public void Lists_are_the_same_by_count_and_membership(int[] x, int[] y, bool expected) =>
        Assert.Equal(expected, CompareUtil.AreTheSame(x, y));

    [Fact]
    public void Default_values_and_set_if_not_equal()
    {
        Assert.True(CompareUtil.IsDefault(default(TimeSpan)));
        Assert.True(CompareUtil.IsDefault<string?>(null));
        // The key is 0 but the value is 1, and one part that is not default is enough.
        Assert.False(CompareUtil.IsDefault(new KeyValuePair<int, int>(0, 1)));
        string? target = null;
        // The result says whether the target changed: null becomes "a" and gives true, then "a"
        // meets "a" and gives false.
        Assert.True(CompareUtil.SetIfNotEqual(ref target, "a"));
        Assert.False(CompareUtil.SetIfNotEqual(ref target, "a"));
        Assert.Equal("a", target);
    }

    [Fact]
    public void Arrays_are_built_filled_and_checked()
    {
        Assert.Equal([1, 2, 3], ArrayUtil.Concat([1, 2], 3));
        Assert.Equal([1, 2, 3], ArrayUtil.Concat([1], [2, 3]));
        Assert.Equal([7, 7], ArrayUtil.CreateArray(2, 7));
        Assert.Empty(ArrayUtil.CreateArray<int>(0));
        // No columns gives two empty rows, and the fill value 1 is not used.
        var rows = ArrayUtil.CreateArray2D(2, 0, 1);
        Assert.Equal(2, rows.Length);
        Assert.All(rows, Assert.Empty);
        Assert.NotSame(ArrayUtil.CreateArray2D(2, 1, 0)[0], ArrayUtil.CreateArray2D(2, 1, 0)[1]);
        // Only negative sizes throw; zero is accepted, as the empty array above shows. The message
        // is compared whole, so passing a parameter name to ArgumentException, which appends it to
        // the message, would break this.
        Assert.Equal("Parameter [length] must be positive", Assert.Throws<ArgumentException>(() => ArrayUtil.CreateArray<int>(-1)).Message);
        // Both sizes are negative and the message names rows, so rows is checked first.
        Assert.Equal("Parameter [rows] must be positive", Assert.Throws<ArgumentException>(() => ArrayUtil.CreateArray2D(-1, -1, 0)).Message);
        Assert.Equal("Parameter [columns] must be positive", Assert.Throws<ArgumentException>(() => ArrayUtil.CreateArray2D(1, -1, 0)).Message);
        // The second element is an int, so the cast to string fails on the contents, though the
        // array itself is a valid object[].
        object[] boxed = ["a", 1];
        Assert.Throws<InvalidCastException>(() => ArrayUtil.DownCast<object, string>(boxed));
        Assert.Equal(["a"], ArrayUtil.UpCast<string, object>(["a"])!);
        Assert.Null(ArrayUtil.UpCast<string, object>(null));
    }

    /// <summary>
    /// Spaces around a number are allowed, and null or empty text gives an empty array, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", new long[] { 1, 2, 3 })]
    [InlineData(" 4 , -5", new long[] { 4, -5 })]
    [InlineData("", new long[0])]
    [InlineData(null, new long[0])]
    public void Number_lists_parse(string? text, long[] expected)
    {
        Assert.Equal(expected, ArrayUtil.ConvertToInt64Array(text));
        // The same rows serve both widths, so their numbers have to fit in an int.
        Assert.Equal(Array.ConvertAll(expected, v => (int)v), ArrayUtil.ConvertToInt32Array(text));
    }

    /// <summary>
    /// The first two have an empty part, the third is no number, and the last is above the int
    /// maximum of 2147483647. ThrowsAny is used so that the exception types may differ.
    /// </summary>
    [Theory]
    [InlineData("1,,2")]
    [InlineData("1,")]
    [InlineData("x")]
    [InlineData("3000000000")]
    public void Bad_number_lists_fail(string text) => Assert.ThrowsAny<Exception>(() => ArrayUtil.ConvertToInt32Array(text));

    [Fact]
    public void Random_draws_stay_in_range()
    {
        // Equal bounds are allowed and give that value. Otherwise the upper bound is left out: (0,
        // 1) can only give 0, and (1, 2) only 1.
        Assert.Equal(5, RandomUtil.Random(5, 5));
        // If 10 could be drawn, it would turn up about once in 11 draws, so 200 rounds would
        // almost surely show it.
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(0, RandomUtil.Random(0, 1));
            Assert.InRange(RandomUtil.Random(0, 10), 0, 9);
            Assert.InRange(RandomUtil.RandomWithoutLock(0, 10), 0, 9);
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomUtil.Random(2, 1));
        Assert.Equal(1, RandomUtil.Random(1, 2));
    }

    [Fact]
    public void Unix_times_convert_both_ways()
    {
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeUtil.ToDateTime(0));
        Assert.Equal(DateTimeKind.Utc, TimeUtil.ToDateTime(5L).Kind);
        // This date has no kind, and exactly one day is expected, so it has to be read as UTC with
        // no local shift.
        Assert.Equal(86400, TimeUtil.ToUnixTimestamp(new DateTime(1970, 1, 2)));
        // Half a second before the epoch gives 0 and not -1.
        Assert.Equal(0, TimeUtil.ToUnixTimestamp(new DateTime(1969, 12, 31, 23, 59, 59, 500)));
        // Compared with the same instant in UTC, so the check holds in whatever time zone the
        // machine has.
        var local = new DateTime(2020, 6, 1, 12, 0, 0, DateTimeKind.Local);
        Assert.Equal(TimeUtil.ToUnixTimestamp(local.ToUniversalTime()), TimeUtil.TotalSeconds(local));
    }

    /// <summary>The age counts from the device's local date, which a time zone can move past the year's end.</summary>
    [Theory]
    [InlineData("2026-06-15 12:00", 0, "1996-6-15", 30)]
    [InlineData("2026-06-15 12:00", 0, "1996-6-16", 29)]
    [InlineData("2026-06-15 12:00", 0, "1996-7-1", 29)]
    [InlineData("2026-06-15 12:00", 0, "1996-5-30", 30)]
    [InlineData("2026-12-31 23:30", 0, "1996-12-31", 30)]
    [InlineData("2026-12-31 23:30", 0, "1996-1-1", 30)]
    [InlineData("2026-12-31 23:30", 0, "1997-1-1", 29)]
    [InlineData("2026-12-31 23:30", 1, "1997-1-1", 30)]
    [InlineData("2027-01-01 00:30", -1, "1996-1-1", 30)]
    [InlineData("2024-02-28 12:00", 0, "2000-2-29", 23)]
    public void Ages_count_full_years_on_the_local_date(string utc, int offsetHours, string birthday, int age)
    {
        var before = DeviceClock.Current;
        // The offset moves the date: 23:30 on 31 December 2026 at +1 hour is already 2027, so
        // someone born on 1997-1-1 is 30, but 29 at offset 0. Someone born on 29 February 2000 is
        // still 23 on 28 February 2024.
        DeviceClock.Current = new FixedDeviceClock(DateTime.Parse(utc, CultureInfo.InvariantCulture), TimeSpan.FromHours(offsetHours));
        try
        {
            Assert.Equal(age, TimeUtil.GetFullYearsOld(birthday));
        }
        finally
        {
            // Restored even when the assertion fails, or later tests would run on the fixed clock.
            DeviceClock.Current = before;
        }
    }

    [Fact]
    public void An_age_of_no_birthday_is_0_and_an_unreadable_one_fails()
    {
        Assert.Equal(0, TimeUtil.GetFullYearsOld(""));
        Assert.Equal(0, TimeUtil.GetFullYearsOld(null));
        // Only a missing birthday counts as 0; text that cannot be read has to fail and not pass
        // for an age.
        Assert.ThrowsAny<Exception>(() => TimeUtil.GetFullYearsOld("19x0-1-1"));
    }
}
