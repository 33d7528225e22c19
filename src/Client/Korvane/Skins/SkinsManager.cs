/*
 * Keeps the active skin and the unlocked skins of each group, and looks up skins and their items
 * in the built-in configuration. The configuration, the save record and the registered views are
 * static, so views and shops call the static methods without holding an instance. OnAwake sets the
 * first two, then Load ties the record to the save service and preloads marked assets. The
 * SetActiveSkin overloads all end in the one that takes an index, which updates the record,
 * notifies the views and raises SkinActivatedEvent. Until the configuration is set, lookups find
 * no groups.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Korvane.Save;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.Skins;

/// <summary>
/// The skin groups, each with its active skin and unlocked skins kept under "theme_manager"; tells every
/// registered view when a group's active skin changes. One manager per process: its state is static.
/// </summary>
public sealed class SkinsManager : ServiceWithConfig<SkinsManagerConfig>
{
    public const string SaveId = "theme_manager";
    const string LegacyUnlockedKey = "unlocked_themes";
    /// <summary>
    /// The group in which defaultThemeName is looked up.
    /// </summary>
    const int DefaultThemeGroup = 1;
    const float RegisterRetrySeconds = 0.1f;

    [Serialized]
    bool _isEnabled = true;

    public string defaultThemeName = "";

    static SkinsManagerConfig? _config;
    static SkinsSaveVO _save = new();
    static readonly List<IThemeBehaviour> _views = [];
    /// <summary>
    /// True from the start of a preload until its last item is done; it keeps IsLoaded false
    /// meanwhile.
    /// </summary>
    bool _preloading;

    static SkinsManager() => ServiceDeclarations.ServiceBind<SkinsManager>(typeof(SkinsManager));

    public static event Action? SkinUnlockedEvent;

    public static event Action? SkinActivatedEvent;

    public static bool IsCanChangeTheme { get; private set; } = true;

    /// <summary>The configuration's switch for the game; the package itself does not read it.</summary>
    public static bool ThemesEnabled => _config?.themesEnabled ?? false;

    public static SkinsManagerConfig? Configuration => _config;

    /// <summary>
    /// The configuration's flag counts only in a debug build or the editor, so leaving it on does
    /// not open skins in a release build.
    /// </summary>
    public static bool Debug_UnlockAllThemes => (App.IsDebugBuild || App.IsEditor) && (_config?.debugUnlockAllThemes ?? false);

    public bool HasDefaultTheme => !string.IsNullOrEmpty(defaultThemeName);

    public bool IsEnabled
    {
        get => _isEnabled;
        set => _isEnabled = value;
    }

    protected override void OnAwake()
    {
        IsCanChangeTheme = _isEnabled;
        // Static state outlives a manager instance, so a new manager begins with an empty record
        // rather than the previous one's groups.
        _save = new SkinsSaveVO();
        // The skins follow the player's choices, never a remote override.
        _config = BuiltInResources.Load<SkinsManagerConfig>(PATH_CONFIGS + "/" + nameof(SkinsManager)) ?? new SkinsManagerConfig();
        _config.RemoteVarID = "";
    }

    public override void Load()
    {
        EngineConsole.Log("SkinsManager: Load");
        RegisterWithSaveService();
        // StartPreload signals completion itself when it has items, so this call covers only the
        // case with nothing to preload.
        if (!StartPreload())
            ServiceLoadingComplete();
    }

    /// <summary>
    /// Stays false during a preload even though ServiceLoadingComplete has already been called.
    /// </summary>
    public override bool IsLoaded => base.IsLoaded && !_preloading;

    void RegisterWithSaveService()
    {
        // Gives a player without any records the default skin, active and unlocked. If group 1
        // holds "Day" and "Night" and the default is "Night", the record gets index 1 and unlocks
        // "Night"; an unknown name falls back to index 0. The retry below runs this method again
        // from the top, and the count check then keeps the record from being added twice.
        if (HasDefaultTheme && _save.Groups.Count == 0)
        {
            var skins = GetAllSkinsByGroupID(DefaultThemeGroup);
            var index = skins.FindLastIndex(skin => skin.name == defaultThemeName);
            if (index < 0)
                index = 0;
            var record = new SkinGroupVO { GroupIndex = DefaultThemeGroup, ActiveSkinIndex = index };
            if (index < skins.Count)
                record.UnlockedSkins.Add(skins[index].name);
            _save.Groups.Add(record);
        }
        var saveService = ServiceLocator.Get<ISaveService>(withoutWarnings: true);
        if (saveService is null || !saveService.IsLoaded)
        {
            // Until the save service exists and has loaded, the method calls itself again every
            // 0.1 seconds, and nothing below runs.
            CallLater(nameof(RegisterWithSaveService), RegisterRetrySeconds);
            return;
        }
        saveService.RegisterAndLoad(SaveId, _save);
        // Skin names stored under "unlocked_themes" are merged into group 0. Names already present
        // are skipped, so repeating the merge on a later load adds nothing.
        if (saveService.LoadSave(SaveId)?[LegacyUnlockedKey] is JsonArray legacy)
        {
            var group0 = GroupRecord(0);
            foreach (var name in legacy)
            {
                if (name?.GetValue<string>() is { } text && !group0.UnlockedSkins.Contains(text))
                    group0.UnlockedSkins.Add(text);
            }
        }
        // Setting each group's stored index again changes no data, but makes views that registered
        // earlier refresh. The loop runs over a copy because a listener may query another group,
        // and GroupRecord then adds to the list.
        foreach (var group in _save.Groups.ToArray())
            SetActiveSkin(group.ActiveSkinIndex, group.GroupIndex);
    }

    /// <summary>
    /// Returns whether a preload was started; in that case this method has already signalled
    /// completion.
    /// </summary>
    bool StartPreload()
    {
        var items = new List<ThemeItem>();
        foreach (var group in _config?.Groups ?? [])
        {
            foreach (var skin in group.Skins)
            {
                foreach (var item in skin.themeItems)
                {
                    // Every item's asset is cleared, marked for preload or not, so none is carried
                    // over from an earlier load.
                    item.PreloadAsset = null;
                    if (item.preload)
                        items.Add(item);
                }
            }
        }
        if (items.Count == 0)
            return false;
        // Set before completion is signalled, so that code reacting to the signal already sees
        // IsLoaded as false.
        _preloading = true;
        ServiceLoadingComplete();
        StartRoutine(Preload(items));
        return true;
    }

    /// <summary>
    /// Loads one item at a time, pictures as sprites and the rest as plain objects. A failed load
    /// leaves that item's PreloadAsset null and does not stop the others.
    /// </summary>
    IEnumerator Preload(List<ThemeItem> items)
    {
        foreach (var item in items)
        {
            if (ThemeAssets.IsPicture(item.ResourcePath))
            {
                var picture = ThemeAssets.Sprite(item.ResourcePath);
                yield return picture;
                item.PreloadAsset = picture.Status == ContentStatus.Succeeded ? picture.Result : null;
            }
            else
            {
                var asset = ContentStore.LoadAsync<object>(item.ResourcePath);
                yield return asset;
                item.PreloadAsset = asset.Status == ContentStatus.Succeeded ? asset.Result : null;
            }
        }
        _preloading = false;
    }

    /// <summary>
    /// There is no check for duplicates: a view registered twice is notified twice and needs two
    /// UnRegister calls.
    /// </summary>
    public static void Register(IThemeBehaviour view) => _views.Add(view);

    public static void UnRegister(IThemeBehaviour view) => _views.Remove(view);

    /// <summary>
    /// Works only for a group that already has a record, and otherwise returns without notifying
    /// anyone. The index is stored as given; GetActiveSkin and GetSkinItem check its range when
    /// they read it.
    /// </summary>
    public static void SetActiveSkin(int skinIndex, int groupID)
    {
        var record = _save.Groups.FindLast(group => group.GroupIndex == groupID);
        if (record is null)
            return;
        record.ActiveSkinIndex = skinIndex;
        // Iterating over a copy lets a view register or unregister while it is being notified.
        foreach (var view in _views.ToArray())
            view.NotifyThemeChanged();
        SkinActivatedEvent?.Invoke();
    }

    public static void SetActiveSkin(Theme skin, int groupID) => SetActiveSkin(GetAllSkinsByGroupID(groupID).IndexOf(skin), groupID);

    public static void SetActiveSkin(string skinID, int groupID) =>
        SetActiveSkin(GetAllSkinsByGroupID(groupID).FindIndex(skin => skin.name == skinID), groupID);

    /// <summary>
    /// A group without a record gets one here, so its active skin reads as index 0.
    /// </summary>
    public static int GetActiveSkinIndex(int groupID) => GroupRecord(groupID).ActiveSkinIndex;

    public static Theme? GetActiveSkin(int groupID)
    {
        var skins = GetAllSkinsByGroupID(groupID);
        var index = GetActiveSkinIndex(groupID);
        if (index >= 0 && index < skins.Count)
            return skins[index];
        EngineConsole.Error("SkinsManager: the active skin " + index + " of group " + groupID + " is not configured");
        return null;
    }

    /// <summary>
    /// Finds the id's position in the group and takes the active skin's item at that position: with
    /// Ids "Back" and "Button", asking for "Button" gives themeItems[1]. Returns false with both
    /// outputs null if the group is unknown, the id is missing, or the active skin has no item
    /// there.
    /// </summary>
    public static bool GetSkinItem(string id, int groupID, out ThemeItem? skinItem, out ItemId? itemId)
    {
        skinItem = null;
        itemId = null;
        if (_config is null || groupID < 0 || groupID >= _config.Groups.Count)
            return false;
        var group = _config.Groups[groupID];
        var active = GroupRecord(groupID).ActiveSkinIndex;
        for (var i = 0; i < group.Ids.Count; i++)
        {
            itemId = group.Ids[i];
            if (itemId.id == id && active >= 0 && active < group.Skins.Count && i < group.Skins[active].themeItems.Count)
            {
                skinItem = group.Skins[active].themeItems[i];
                return true;
            }
        }
        // The loop assigns itemId before testing it, so a failed search has to clear it again.
        itemId = null;
        return false;
    }

    public static ThemeItem? GetSkinItem(string id, int groupID) => GetSkinItem(id, groupID, out var item, out _) ? item : null;

    /// <summary>
    /// Reads from the named skin instead of the active one, so a shop can show the icon of a skin
    /// that is not in use. If an id occurs twice in the group, its last position counts.
    /// </summary>
    public static ThemeItem? GetSkinItem(string id, int groupID, string skinID)
    {
        if (_config is null || groupID < 0 || groupID >= _config.Groups.Count)
            return null;
        var group = _config.Groups[groupID];
        var skin = GetSkinByID(skinID, groupID);
        var index = group.Ids.FindLastIndex(item => item.id == id);
        return skin is not null && index >= 0 && index < skin.themeItems.Count ? skin.themeItems[index] : null;
    }

    public static Theme? GetSkinByID(string skinID, int groupID) => GetAllSkinsByGroupID(groupID).FindLast(skin => skin.name == skinID);

    /// <summary>
    /// For a known group this is the configuration's own list, not a copy, so changing it changes
    /// the configuration; an unknown group gives a new empty list.
    /// </summary>
    public static List<Theme> GetAllSkinsByGroupID(int groupID)
    {
        if (_config is null || groupID < 0 || groupID >= _config.Groups.Count)
            return [];
        return _config.Groups[groupID].Skins;
    }

    /// <summary>
    /// A skin is locked only if its configuration marks it so, the group's record does not list its
    /// name and the debug switch is off.
    /// </summary>
    public static bool IsSkinLocked(Theme theme, int groupID)
    {
        if (Debug_UnlockAllThemes || !theme.isLocked)
            return false;
        return !GroupRecord(groupID).UnlockedSkins.Contains(theme.name);
    }

    /// <summary>
    /// A name that is not configured counts as locked, and SkinByName logs an error for it.
    /// </summary>
    public static bool IsSkinLocked(string skinName, int groupID) =>
        SkinByName(skinName, groupID) is not { } skin || IsSkinLocked(skin, groupID);

    public static bool IsSkinLocked(int skinIndex, int groupID) =>
        SkinAt(skinIndex, groupID) is not { } skin || IsSkinLocked(skin, groupID);

    /// <summary>
    /// Unlocking a skin again does not repeat its name in the record, but still saves and raises
    /// the event. It does not activate the skin; callers do that separately.
    /// </summary>
    public static void UnlockSkin(Theme theme, int groupID)
    {
        var record = GroupRecord(groupID);
        if (!record.UnlockedSkins.Contains(theme.name))
            record.UnlockedSkins.Add(theme.name);
        ServiceLocator.Get<ISaveService>(withoutWarnings: true)?.Save(false);
        SkinUnlockedEvent?.Invoke();
    }

    public static void UnlockSkin(string skinName, int groupID)
    {
        if (SkinByName(skinName, groupID) is { } skin)
            UnlockSkin(skin, groupID);
    }

    public static void UnlockSkin(int skinIndex, int groupID)
    {
        if (SkinAt(skinIndex, groupID) is { } skin)
            UnlockSkin(skin, groupID);
    }

    static Theme? SkinByName(string skinName, int groupID)
    {
        var skin = GetAllSkinsByGroupID(groupID).Find(s => s.name == skinName);
        if (skin is null)
            EngineConsole.Error("SkinsManager: group " + groupID + " has no skin " + skinName);
        return skin;
    }

    static Theme? SkinAt(int skinIndex, int groupID)
    {
        var skins = GetAllSkinsByGroupID(groupID);
        if (skinIndex >= 0 && skinIndex < skins.Count)
            return skins[skinIndex];
        EngineConsole.Error("SkinsManager: group " + groupID + " has no skin at " + skinIndex);
        return null;
    }

    /// <summary>
    /// Finds the group's record or adds one with index 0 and no unlocked skins. Reading methods use
    /// it too, so even a query can add a record to the save data.
    /// </summary>
    static SkinGroupVO GroupRecord(int groupID)
    {
        var record = _save.Groups.FindLast(group => group.GroupIndex == groupID);
        if (record is not null)
            return record;
        record = new SkinGroupVO { GroupIndex = groupID };
        _save.Groups.Add(record);
        return record;
    }
}
