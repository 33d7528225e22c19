namespace Framework;

/// <summary>
/// The binding and handler lists are replaced, never changed in place, so a dispatch that holds the old array
/// runs to its end untouched.
/// </summary>
static class CopyOnWrite
{
    public static T[] RemoveAt<T>(T[] items, int index)
    {
        var left = new T[items.Length - 1];
        Array.Copy(items, 0, left, 0, index);
        Array.Copy(items, index + 1, left, index, left.Length - index);
        return left;
    }
}
