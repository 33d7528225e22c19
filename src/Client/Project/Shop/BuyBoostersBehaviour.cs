using System.Globalization;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.UI;
using Project.UI;

namespace Project.Shop;

/// <summary>The round's booster shop: exactly two pack offers, each with its buy button, and a way back to the game.</summary>
public sealed partial class BuyBoostersBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";
    const string Dollars = "USD";

    [Serialized] List<ShopBoosterElementBehaviour> _offers = [];
    [Serialized] List<Button> _buyButtons = [];
    [Serialized] IdleAnimationsBehaviour? _idleAnimations;

    public Action<string>? BuyAction { get; set; }

    public string PriceCurrency { get; set; } = "";

    public IdleAnimationsBehaviour? IdleAnimations => _idleAnimations;

    public IReadOnlyList<ShopBoosterElementBehaviour> Offers => _offers;

    /// <summary>Fills the two offer views; any other number of offers or views leaves them as they were.</summary>
    public void SetBoosters(IReadOnlyList<ShopUpdateBoosterProductsData> offers)
    {
        if (offers.Count != 2 || _offers.Count != 2)
            return;
        for (var i = 0; i < 2; i++)
        {
            var offer = offers[i];
            var view = _offers[i];
            view.Code = offer.Code;
            view.ElementName = "element_" + offer.Code;
            view.SetAmount(offer.Total, offer.Amount);
            view.SetPrice((PriceCurrency == Dollars ? "$" : "") + offer.Price.ToString(CultureInfo.InvariantCulture));
            view.SetTopLabel(offer.Tag);
            view.SetBoosters(offer.Boosters);
            view.BuyAction = code =>
            {
                SoundManager?.Play(ClickSound);
                BuyAction?.Invoke(code);
            };
        }
    }

    /// <summary>The round is over: nothing more can be bought here.</summary>
    public void DisableButtons()
    {
        foreach (var button in _buyButtons)
            button.Interactable = false;
    }

    public void OnClose()
    {
        SoundManager?.Play(ClickSound);
        CloseAction?.Invoke();
    }
}
