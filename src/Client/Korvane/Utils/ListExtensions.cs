/*
 * Adds searching, sorting, random choice and shuffling to arrays and lists; sorting and shuffling
 * change the list itself.
 */
namespace Korvane.Utils;

public static class ListExtensions
{
    /// <summary>
    /// A null array and a missing match both give default, which for int is 0.
    /// </summary>
    public static T? Find<T>(this T[]? array, Predicate<T> predicate)
    {
        if (array is null)
            return default;
        foreach (var item in array)
        {
            if (predicate(item))
                return item;
        }
        return default;
    }

    /// <summary>Stable sort in place.</summary>
    public static void InsertionSort<T>(this IList<T> list, Comparison<T> comparison)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(comparison);
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            // The strict comparison stops at equal items, which keeps their order.
            while (j >= 0 && comparison(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    public static T? Random<T>(this IList<T> list, Random? generator = null)
    {
        if (list.Count == 0)
            return default;
        // Without a generator the session's shared random source is used.
        return list[generator?.Next(list.Count) ?? Platform.SessionRandom.Next(0, list.Count)];
    }

    public static void Shuffle<T>(this IList<T> list, Random? generator = null)
    {
        for (var n = list.Count; n > 1; n--)
        {
            // k may equal n - 1, leaving the item in place; slots from n upward are already final.
            var k = generator?.Next(n) ?? Platform.SessionRandom.Next(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
