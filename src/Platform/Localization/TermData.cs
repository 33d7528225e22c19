namespace Platform.Localization;

/// <summary>A term and its text in each language, by code.</summary>
public sealed record TermData(string Term, IReadOnlyDictionary<string, string> Texts);
