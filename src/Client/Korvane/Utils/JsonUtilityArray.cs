using Platform.Serialization;
using Korvane.Utils;

namespace Korvane.Utils;

/// <summary>Arrays in the engine's record JSON, as an object with the single member "Items".</summary>
public static class JsonUtilityArray
{
    public static string ToJsonArray<T>(IEnumerable<T> array, bool prettyPrint = false) =>
        JsonRecord.ToJson(new Wrapper<T> { Items = array.ToList() }, prettyPrint);

    public static List<T> FromJsonArray<T>(string json) => JsonRecord.FromJson<Wrapper<T>>(json).Items;

    sealed class Wrapper<T>
    {
        public List<T> Items = new();
    }
}
