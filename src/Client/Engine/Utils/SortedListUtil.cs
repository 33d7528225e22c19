namespace Engine.Utils;

public static class SortedListUtil
{
    /// <summary>A list sorted by key with one entry per item; a repeated or missing key fails.</summary>
    public static SortedList<TKey, TValue> ToSortedList<TSource, TKey, TValue>(
        IEnumerable<TSource> source, Func<TSource, TKey> keySelector, Func<TSource, TValue> valueSelector)
        where TKey : notnull
    {
        var list = new SortedList<TKey, TValue>();
        foreach (var item in source)
            list.Add(keySelector(item), valueSelector(item));
        return list;
    }

    public static SortedList<TKey, TSource> ToSortedList<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> keySelector)
        where TKey : notnull =>
        ToSortedList(source, keySelector, item => item);
}
