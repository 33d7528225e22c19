using Framework;

namespace Engine.Localization.API;

/// <summary>The client's language and the lookup of texts by term; a term without a text gives the term itself.</summary>
public interface ILocalizationService : IProxy
{
    string? CurrentLanguageCode { get; set; }

    string? InitialLanguageCode { get; set; }

    bool IsLanguageRegistered(string? languageCode);

    string Get(string term, IReadOnlyDictionary<string, object?>? parameters = null);

    bool Has(string term);
}
