namespace Korvane.Localisation;

/// <summary>The library's translation service; a key without a translation gives "!" followed by the key.</summary>
public interface ILocalisationManager
{
    string GetTranslation(string key, params object?[] values);
}
