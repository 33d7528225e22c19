/*
 * Writes a skin's amount and currency into a text when the shop element raises InitedEvent, and is
 * subscribed to that event between enabling and disabling.
 */
using System.Globalization;
using Korvane.Localisation;
using Korvane.Services;
using Korvane.Skins;
using Platform.Scenes;
using Platform.Text;

namespace Project.Kit;

/// <summary>The price or threshold of the element's skin, as the amount and the currency's name.</summary>
public sealed class SkinPriceLabel : Behaviour
{
    public SkinsShopElement? _element;
    public Text? _text;

    protected override void OnEnabled()
    {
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
        if (_text is null || _element?.Config is not { } config)
            return;
        var currency = config.CurrencyPrice.currencyId;
        // With no localisation manager, or no translation from it, the currency's id takes the
        // name's place: 500 of "gems" would read "500 gems".
        var name = ServiceLocator.Get<ILocalisationManager>(withoutWarnings: true)?.GetTranslation(currency) ?? currency;
        _text.Text = config.CurrencyPrice.count.ToString(CultureInfo.InvariantCulture) + " " + name;
    }
}
