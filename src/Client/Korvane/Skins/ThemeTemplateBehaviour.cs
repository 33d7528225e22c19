/*
 * Swaps the object's child content when the skin changes. A preloaded template is copied at once,
 * while an address is instantiated in a routine. Both paths call Clear before the new copy becomes
 * _instance.
 */
using System.Collections;
using System.Numerics;
using Korvane.Utils;
using Platform.Assets;
using Platform.Scenes;

namespace Korvane.Skins;

/// <summary>Puts a copy of the skin's object template under its own object, in place of the previous one.</summary>
public sealed class ThemeTemplateBehaviour : ThemeBehaviour
{
    SceneObject? _instance;

    public override SkinType ItemSkinType => SkinType.Template;

    protected override void SetTheme(ThemeItem themeItem)
    {
        if (themeItem.PreloadAsset is SceneObject template)
        {
            Clear();
            _instance = SceneObject.Instantiate(template, Owner);
            _instance.Rect.LocalPosition = Vector3.Zero;
            _instance.Rect.LocalEulerZ = 0f;
            return;
        }
        StartRoutine(LoadTemplate(themeItem.ResourcePath));
    }

    IEnumerator LoadTemplate(string address)
    {
        // Created without a parent, because Clear releases the owner's children and runs after
        // this load; the copy is attached only afterwards.
        var load = ContentStore.InstantiateAsync(address, null, inWorldSpace: true);
        yield return load;
        // Leaving before Clear keeps the previous copy in place when the load fails.
        if (load.Status != ContentStatus.Succeeded || load.Result is not { } instance)
            yield break;
        Clear();
        _instance = instance;
        instance.Rect.SetParent(Rect, keepWorld: false);
    }

    void Clear()
    {
        if (_instance is not null && SceneObject.IsAlive(_instance))
            ContentStore.ReleaseInstance(_instance);
        _instance = null;
        ContentRelease.ReleaseChildren(Owner);
    }
}
