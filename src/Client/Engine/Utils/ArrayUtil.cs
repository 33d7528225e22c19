using System.Globalization;

namespace Engine.Utils;

public static class ArrayUtil
{
    public static T[] Concat<T>(T[] array, T element) => [.. array, element];

    public static T[] Concat<T>(T[] array, T[] elements) => [.. array, .. elements];

    // The messages are the whole text callers see: no parameter suffix is added.
    public static T[] CreateArray<T>(int length, T defaultValue = default!)
    {
        if (length < 0)
            throw new ArgumentException("Parameter [length] must be positive");
        var array = new T[length];
        if (!CompareUtil.IsDefault(defaultValue))
            Array.Fill(array, defaultValue);
        return array;
    }

    public static T[][] CreateArray2D<T>(int rows, int columns, T defaultValue = default!)
    {
        if (rows < 0)
            throw new ArgumentException("Parameter [rows] must be positive");
        if (columns < 0)
            throw new ArgumentException("Parameter [columns] must be positive");
        var array = new T[rows][];
        for (var i = 0; i < rows; i++)
            array[i] = CreateArray(columns, defaultValue);
        return array;
    }

    public static TTarget[]? UpCast<TSource, TTarget>(TSource[]? array) where TSource : TTarget =>
        array == null ? null : Array.ConvertAll(array, element => (TTarget)element);

    public static TTarget[]? DownCast<TSource, TTarget>(TSource[]? array) where TTarget : TSource =>
        array == null ? null : Array.ConvertAll(array, element => (TTarget)element!);

    public static int[] ConvertToInt32Array(string? text) =>
        string.IsNullOrEmpty(text) ? [] : Array.ConvertAll(text.Split(','), part => int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture));

    public static long[] ConvertToInt64Array(string? text) =>
        string.IsNullOrEmpty(text) ? [] : Array.ConvertAll(text.Split(','), part => long.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture));
}
