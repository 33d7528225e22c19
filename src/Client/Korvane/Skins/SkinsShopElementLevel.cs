/*
 * Writes the unlock level of a shop element's skin when that element raises InitedEvent. The
 * handler is attached only between enabling and disabling, so an event raised while this text is
 * disabled does not change it.
 */
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Texts;

namespace Korvane.Skins;

/// <summary>The level at which a skin of the element unlocks: "CompleteLevel" and the step.</summary>
public sealed class SkinsShopElementLevel : UniversalText
{
    public SkinsShopElement? _element;

    protected override void OnEnabled()
    {
        _element ??= Owner.GetComponentInParent<SkinsShopElement>();
        if (_element is not null)
            _element.InitedEvent += OnInited;
    }

    protected override void OnDisabled()
    {
        if (_element is not null)
            _element.InitedEvent -= OnInited;
    }

    void OnInited(string skinName)
    {
        // Without the unlocker service the step is -1, and the text ends in "-1".
        var step = ServiceLocator.Get<SkinsProgressUnlocker>()?.GetStepIDForSkin(skinName) ?? -1;
        var caption = ServiceLocator.Get<ILocalisationManager>()?.GetTranslation("CompleteLevel") ?? "";
        text = caption + " " + step;
    }
}
