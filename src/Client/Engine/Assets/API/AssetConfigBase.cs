/*
 * Describes one asset file as fixed data plus one mutable part, its loading progress. The
 * constructor copies the arrays and derives the notice keys; the scheduler later writes
 * LoadingProgress and announces on those keys. The path builder reads directories and locales
 * through the internal accessors, which avoid copying the arrays.
 */
namespace Engine.Assets.API;

/// <summary>
/// One asset file: its kind, where it lies and the keys its load is announced on. Compared by identity only:
/// two configurations with one name are two assets.
/// </summary>
public abstract class AssetConfigBase : INamedAssetConfig
{
    const string ProgressSuffix = "AssetProgress";
    const string CompletedSuffix = "AssetCompleted";
    const string ErrorSuffix = "AssetError";

    readonly string[]? _directories;
    readonly string[] _locales;
    int _loadingProgress;

    protected AssetConfigBase(string name, AssetTypeConfig type, string[]? directories, string fileName,
        string defaultFileExtension, string[]? locales, bool loadLocally)
    {
        _directories = directories is null ? null : [.. directories];
        _locales = locales is null ? [] : [.. locales];
        Name = name;
        Type = type;
        FileName = fileName;
        DefaultFileExtension = defaultFileExtension;
        LoadLocally = loadLocally;
        // The keys come from the constructor argument, so an override of Name does not change
        // them: "hero" gives "heroAssetProgress".
        ProgressNoticeKey = name + ProgressSuffix;
        CompletedNoticeKey = name + CompletedSuffix;
        ErrorNoticeKey = name + ErrorSuffix;
    }

    /// <summary>
    /// Copied on each read, so a caller cannot alter the stored path; null stays null.
    /// </summary>
    public string[]? Directories => _directories is null ? null : [.. _directories];

    public string[] Locales => [.. _locales];

    /// <summary>0 idle, 1 to 99 loading, 100 loaded; out-of-range values are clamped.</summary>
    public int LoadingProgress
    {
        get => _loadingProgress;
        set => _loadingProgress = Math.Clamp(value, 0, 100);
    }

    public virtual string Name { get; }
    public AssetTypeConfig Type { get; }
    public string FileName { get; }
    public string DefaultFileExtension { get; }
    public bool LoadLocally { get; }
    public string ProgressNoticeKey { get; }
    public string CompletedNoticeKey { get; }
    public string ErrorNoticeKey { get; }

    public bool Localized => _locales.Length > 0;

    internal int DirectoryCount => _directories?.Length ?? 0;

    /// <summary>
    /// The index must be below DirectoryCount, which is 0 when the array is null.
    /// </summary>
    internal string DirectoryAt(int index) => _directories![index];

    internal bool HasLocale(string language) => Array.IndexOf(_locales, language) >= 0;

    public override string ToString() => Name;
}
