using System.Collections;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Skins;

/// <summary>
/// Shows one skin item of one skin group on its object: registers with the skins manager while enabled and
/// applies the item of the group's active skin, or of the skin it is pinned to.
/// </summary>
public abstract class ThemeBehaviour : Behaviour, IThemeBehaviour
{
    public string id = "";
    public int _groupID;
    public bool _cachePreloadedAssets;

    bool _overridedSkin;
    bool _registered;
    Routine? _waiting;

    public virtual string ID
    {
        get => id;
        set => id = value;
    }

    public int GroupID
    {
        get => _groupID;
        set => _groupID = value;
    }

    public bool IsPinned => _overridedSkin;

    public abstract SkinType ItemSkinType { get; }

    public virtual void NotifyThemeChanged() => SetTheme();

    protected abstract void SetTheme(ThemeItem themeItem);

    protected override void OnEnabled()
    {
        var manager = ServiceLocator.Get<SkinsManager>(withoutWarnings: true);
        if (manager is null || (!manager.IsLoaded && manager.HasDefaultTheme))
        {
            _waiting = StartRoutine(WaitForManager());
            return;
        }
        Register();
    }

    protected override void OnDisabled()
    {
        if (_waiting is not null)
            StopRoutine(_waiting);
        _waiting = null;
        if (!_registered)
            return;
        SkinsManager.UnRegister(this);
        _registered = false;
    }

    IEnumerator WaitForManager()
    {
        var tries = 0;
        SkinsManager? manager;
        while ((manager = ServiceLocator.Get<SkinsManager>(withoutWarnings: tries++ == 0)) is null)
            yield return Wait.NextFrame;
        while (!manager.IsLoaded)
            yield return Wait.NextFrame;
        _waiting = null;
        Register();
    }

    void Register()
    {
        SkinsManager.Register(this);
        _registered = true;
        SetTheme();
    }

    public void SetTheme()
    {
        if (!SkinsManager.IsCanChangeTheme || _overridedSkin)
            return;
        if (!SkinsManager.GetSkinItem(id, _groupID, out var item, out var itemId))
        {
            EngineConsole.Error("ThemeBehaviour: theme id " + id + " was not found in group " + _groupID + " on " + Owner.Name);
            return;
        }
        if (itemId!.skinType != ItemSkinType)
        {
            EngineConsole.Error("ThemeBehaviour: theme id " + id + " is set to " + itemId.skinType + " but the view expects " + ItemSkinType);
            return;
        }
        SetTheme(item!);
    }

    /// <summary>Keeps an asset the view loaded itself in the item, so later views need no load.</summary>
    public void SetPreloaded(object asset)
    {
        if (!_cachePreloadedAssets || !SkinsManager.GetSkinItem(id, _groupID, out var item, out var itemId))
            return;
        if (itemId!.skinType == ItemSkinType)
            item!.PreloadAsset = asset;
        else
            EngineConsole.Error("ThemeBehaviour: theme id " + id + " is set to " + itemId.skinType + " but the view expects " + ItemSkinType);
    }

    /// <summary>Pins the view to the named skin for the rest of its life.</summary>
    public void OvverideSkin(string newSkinID)
    {
        if (SkinsManager.GetSkinItem(id, _groupID, newSkinID) is not { } item)
        {
            EngineConsole.Warning("ThemeBehaviour theme item=" + id + " or theme=" + newSkinID + "not founded");
            return;
        }
        SetTheme(item);
        _overridedSkin = true;
    }
}
