using Engine.Products.API;
using Engine.UI.Impl;
using Korvane.Audio;
using Platform.Localization;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>
/// The holiday sale: one pack view per holiday pack, side by side over the running holiday's own background.
/// </summary>
public sealed partial class HolidaySalePromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";

    [Serialized] SceneObject? _packsLayout;
    [Serialized] SceneObject? _packTemplate;
    [Serialized] SceneObject? _backgroundContainer;
    [Serialized] internal LocalizationParams? _locParamsAllValuesIn;
    SceneObject? _background;
    readonly List<HolidaySalePack> _packs = [];

    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public IReadOnlyList<HolidaySalePack> Packs => _packs;

    public SceneObject? Background => _background;

    public void SetPacks(IReadOnlyList<ProductData> products)
    {
        if (_packsLayout is null || _packTemplate is null)
            return;
        foreach (var product in products)
        {
            var pack = SceneObject.Instantiate(_packTemplate, _packsLayout).GetComponent<HolidaySalePack>()!;
            pack.Owner.Name = "pack_" + product.Code;
            pack.Initialize(product);
            pack.BuyAction = Buy;
            _packs.Add(pack);
        }
        // The savings on the tags are bare numbers: the currency they are in stands in the popup's bottom line.
        if (products.Count > 0)
            _locParamsAllValuesIn?.SetParameterValue("CURRENCY", products[0].Currency, false);
    }

    public void SetBackground(SceneObject template)
    {
        if (_backgroundContainer is null)
            return;
        _background = SceneObject.Instantiate(template, _backgroundContainer);
    }

    void Buy(string code)
    {
        SoundManager?.Play(ClickSound);
        BuyAction?.Invoke(code);
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}
