/*
 * Flattens configurations and nested groups into one fixed array at construction and computes the
 * rest from it. Progress is read from the members, which several groups may share, so a load
 * started for one group also moves another's percentage. The notice keys follow the virtual Name
 * on each read.
 */
namespace Engine.Assets.API;

/// <summary>A named set of asset configurations that load together; nested groups are flattened in order.</summary>
public abstract class AssetGroupConfigBase : INamedAssetConfig
{
    const string UnknownType = "Unknown type of an asset config";
    const string ProgressSuffix = "AssetGroupProgress";
    const string CompletedSuffix = "AssetGroupCompleted";
    const string ErrorSuffix = "AssetGroupError";

    readonly AssetConfigBase[] _configs;
    readonly string _name;

    protected AssetGroupConfigBase(string name, IEnumerable<INamedAssetConfig?> configs)
    {
        _name = name;
        var flat = new List<AssetConfigBase>();
        Flatten(configs, flat);
        _configs = [.. flat];
    }

    public AssetConfigBase[] Configs => [.. _configs];

    internal int Count => _configs.Length;

    internal AssetConfigBase ConfigAt(int index) => _configs[index];

    public virtual string Name => _name;
    public virtual string ProgressNoticeKey => Name + ProgressSuffix;
    public virtual string CompletedNoticeKey => Name + CompletedSuffix;
    public virtual string ErrorNoticeKey => Name + ErrorSuffix;

    /// <summary>The truncated mean of the members' progress, recomputed on every read.</summary>
    public int LoadingProgress
    {
        get
        {
            if (_configs.Length == 0)
                return 0;
            var sum = 0;
            foreach (var config in _configs)
                sum += config.LoadingProgress;
            // Integer division: 100, 100 and 99 give 299 / 3 = 99, so 100 is reached only when
            // every member is at 100.
            return sum / _configs.Length;
        }
    }

    /// <summary>
    /// Also true for an empty group, where there is nothing to test.
    /// </summary>
    public bool LoadLocally => Array.TrueForAll(_configs, c => c.LoadLocally);

    public override string ToString() => Name;

    static void Flatten(IEnumerable<INamedAssetConfig?> configs, List<AssetConfigBase> into)
    {
        foreach (var config in configs)
        {
            switch (config)
            {
                case AssetGroupConfigBase group:
                    // The nested group was flattened by its own constructor, so one level is
                    // enough; duplicates are kept.
                    into.AddRange(group._configs);
                    break;
                case AssetConfigBase single:
                    into.Add(single);
                    break;
                default:
                    // A null entry also lands here: it is logged and left out.
                    Log.Error(UnknownType);
                    break;
            }
        }
    }
}
