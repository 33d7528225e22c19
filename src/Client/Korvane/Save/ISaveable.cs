namespace Korvane.Save;

/// <summary>A writer of one entry of the save document.</summary>
public interface ISaveable
{
    string SaveId { get; }

    /// <summary>The entry: texts in it are URL-escaped by the writer (see <see cref="ISaveService.SaveKeyToJson"/>).</summary>
    Dictionary<string, object> Save();
}
