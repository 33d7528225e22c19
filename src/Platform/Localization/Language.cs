namespace Platform.Localization;

/// <summary>A language of the term tables: its code as the header writes it, and whether it is offered.</summary>
public sealed record Language(string Code, bool IsEnabled = true);
