namespace Korvane.Services;

/// <summary>Every service of the library: it loads once and then reports loaded.</summary>
public interface IService
{
    bool IsLoaded { get; }

    void Load();
}
