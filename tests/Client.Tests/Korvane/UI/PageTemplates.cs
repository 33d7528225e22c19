/*
 * Supplies the page templates and a ready-wired page list to the UI tests. Register must run
 * before a list is given ids, since pages are looked up by address; NewList itself creates no
 * pages, which appear only once the caller passes ids to Init.
 */
using Korvane.UI;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

/// <summary>Page templates "Pages/A" … "Pages/E", "Pages/Shop" and "Pages/shop", and the tab button "Tabs/Button".</summary>
public static class PageTemplates
{
    public static readonly string[] Five = ["A", "B", "C", "D", "E"];

    static readonly Func<TemplateBuilder, SceneObject> Plain = t => t.Root("Page", root => root.Add<Page>());

    /// <summary>
    /// Static like the catalog calls it guards, so repeated calls from test constructors register
    /// the addresses once per process.
    /// </summary>
    static bool _registered;

    public static void Register()
    {
        if (_registered)
            return;
        _registered = true;
        foreach (var id in Five)
            TemplateCatalog.Register("Pages/" + id, Plain);
        TemplateCatalog.Register("Pages/Shop", Plain);
        // Differs from the address above only in case, so both spellings can be loaded as separate
        // pages.
        TemplateCatalog.Register("Pages/shop", Plain);
    }

    /// <summary>A list on a 1000 × 600 viewport with its pages created from the given ids.</summary>
    public static PagesScrollList NewList(bool checkPromo = false)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var list = new SceneObject("Pages", canvas);
        // The list stays inactive until its viewport and content are assigned, so activation finds
        // them set.
        list.SetActive(false);
        var viewport = new SceneObject("Viewport", list);
        viewport.Rect.SizeDelta = new System.Numerics.Vector2(1000, 600);
        var content = new SceneObject("Content", viewport);
        var component = list.AddComponent<PagesScrollList>();
        component.Viewport = viewport.Rect;
        component.ScrollContent = content.Rect;
        component.checkPromoPlaceIfPageChanged = checkPromo;
        list.SetActive(true);
        return component;
    }
}
