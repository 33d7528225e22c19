/*
 * Shows the skin name that the parent shop element passes with InitedEvent, listening only while
 * the text is enabled.
 */
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Texts;

namespace Korvane.Skins;

/// <summary>The translated name of the element's skin.</summary>
public sealed class SkinsShopElementName : UniversalText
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

    /// <summary>
    /// With no localisation service the raw skin name is shown instead.
    /// </summary>
    void OnInited(string skinName) => text = ServiceLocator.Get<ILocalisationManager>()?.GetTranslation(skinName) ?? skinName;
}
