namespace Engine.LocalStorage.API;

/// <summary>Stores <see cref="Data"/> (any record, list or dictionary) as the data file <see cref="FileName"/>.</summary>
public readonly record struct FlushDataNotice(string FileName, object? Data);
