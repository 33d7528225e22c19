using Engine.UI.Impl;
using Korvane.Audio;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Promo.Popups;

/// <summary>One offer card of a sale popup: what the pack holds and its price.</summary>
public sealed record PromoOffer(string Code, int Coins, IReadOnlyList<(string Booster, int Count)> Boosters, string Price, string? OldPrice, string? Tag);

/// <summary>A booster line of an offer card.</summary>
[Serializable]
public sealed class PromoOfferBooster
{
    public SceneObject? Root;
    public TextBase? Count;
    public Platform.UI.Image? Icon;
}

/// <summary>An offer card's parts, set on the popup's template.</summary>
[Serializable]
public sealed class PromoOfferCard
{
    public SceneObject? Root;
    public TextBase? TxtCoins;
    public SceneObject? Coins;
    public List<PromoOfferBooster> Boosters = [];
    public TextBase? TxtPrice;
    public TextBase? TxtOldPrice;
    public SceneObject? Tag;
    public TextBase? TxtTag;
}

/// <summary>
/// A sale popup: up to three offer cards with their buy buttons, a countdown while the promo's window runs, and
/// the choice not to be shown the promo again.
/// </summary>
public sealed class PromoOfferBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";
    const string CurrencyParameter = "CURRENCY";

    [Serialized] internal TextBase? _txtTimer;
    [Serialized] internal LocalizationParams? _locParamsAllValuesIn;
    [Serialized] internal SceneObject? _timer;
    [Serialized] internal SceneObject? _empty;
    [Serialized] internal List<PromoOfferCard> _cards = [];
    readonly List<string> _codes = [];

    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public IReadOnlyList<string> OfferCodes => _codes;

    public string? TimerText => _timer is { ActiveSelf: true } ? _txtTimer?.Text : null;

    public void SetOffers(IReadOnlyList<PromoOffer> offers)
    {
        _codes.Clear();
        for (var i = 0; i < _cards.Count; i++)
        {
            var card = _cards[i];
            var shown = i < offers.Count;
            card.Root?.SetActive(shown);
            if (!shown)
                continue;
            var offer = offers[i];
            _codes.Add(offer.Code);
            card.Coins?.SetActive(offer.Coins > 0);
            if (card.TxtCoins != null)
                card.TxtCoins.Text = offer.Coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
            for (var b = 0; b < card.Boosters.Count; b++)
            {
                var line = card.Boosters[b];
                line.Root?.SetActive(b < offer.Boosters.Count);
                if (b >= offer.Boosters.Count || line.Count == null || line.Icon == null)
                    continue;
                line.Count.Text = "x" + offer.Boosters[b].Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                line.Icon.Sprite = Rewards.Impl.RewardsArt.ItemSprite(Rewards.Impl.RewardsArt.BoosterPicture(offer.Boosters[b].Booster));
            }
            if (card.TxtPrice != null)
                card.TxtPrice.Text = offer.Price;
            card.TxtOldPrice?.Owner.SetActive(offer.OldPrice is not null);
            if (card.TxtOldPrice != null && offer.OldPrice is not null)
                card.TxtOldPrice.Text = offer.OldPrice;
            card.Tag?.SetActive(offer.Tag is not null);
            if (card.TxtTag != null && offer.Tag is not null)
                card.TxtTag.Text = offer.Tag;
        }
        _empty?.SetActive(offers.Count == 0);
        // The shown cards stand side by side around the middle, however many the catalogue gives.
        var count = Math.Min(offers.Count, _cards.Count);
        for (var i = 0; i < count; i++)
        {
            if (_cards[i].Root is { } root)
                root.Rect.AnchoredPosition = new System.Numerics.Vector2((i - (count - 1) / 2f) * CardStep, root.Rect.AnchoredPosition.Y);
        }
    }

    /// <summary>The distance between the middles of two offer cards.</summary>
    public const float CardStep = 360f;

    /// <summary>The currency the prices are in, for the sales whose caption names it.</summary>
    public void SetCurrency(string currency) => _locParamsAllValuesIn?.SetParameterValue(CurrencyParameter, currency, false);

    public void SetTimer(string? text)
    {
        _timer?.SetActive(text is not null);
        if (_txtTimer != null && text is not null)
            _txtTimer.Text = text;
    }

    public void OnBuy(int index)
    {
        SoundManager?.Play(ClickSound);
        if (index < _codes.Count)
            BuyAction?.Invoke(_codes[index]);
    }

    public void OnBuy0() => OnBuy(0);

    public void OnBuy1() => OnBuy(1);

    public void OnBuy2() => OnBuy(2);

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}

/// <summary>
/// A promo popup that sells nothing: what the promo announces or gives, its main button and, for the
/// play-on-mobile promo, one button per store.
/// </summary>
public sealed class PromoInfoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";

    [Serialized] internal TextBase? _txtCounter;
    [Serialized] internal SceneObject? _backgroundContainer;
    [Serialized] internal SceneObject? _pictureFrame;
    SceneObject? _background;

    public Action? MainAction { get; set; }

    public SceneObject? Background => _background;

    public Action<string>? StoreAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public string? CounterText => _txtCounter?.Text;

    public void SetBackground(SceneObject template)
    {
        if (_backgroundContainer != null)
            _background = SceneObject.Instantiate(template, _backgroundContainer);
    }

    /// <summary>A picture filling its frame, whatever size its template has.</summary>
    public void SetPicture(SceneObject template)
    {
        if (_pictureFrame == null)
            return;
        var rect = SceneObject.Instantiate(template, _pictureFrame).Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new System.Numerics.Vector2(0.5f, 0.5f));
        (rect.OffsetMin, rect.OffsetMax) = (System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
    }

    public void SetCounter(string text)
    {
        if (_txtCounter != null)
            _txtCounter.Text = text;
    }

    public void OnMain()
    {
        SoundManager?.Play(ClickSound);
        MainAction?.Invoke();
    }

    public void OnStore(string name) => StoreAction?.Invoke(name);

    public void OnStoreAndroid() => OnStore("android");

    public void OnStoreIos() => OnStore("ios");

    public void OnStoreSite() => OnStore("site");

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}
