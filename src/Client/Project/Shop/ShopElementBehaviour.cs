/*
 * Writes one product's data into the parts of its card. A page sets Code and BuyAction and calls
 * the setters; OnBuy then passes Code to BuyAction. The parts may be null, and a setter skips
 * those that are missing.
 */
using System.Globalization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>One product of a shop page: its amounts, price, top label and the ads sticker; its buy button calls <see cref="BuyAction"/>.</summary>
public class ShopElementBehaviour : Behaviour
{
    [Serialized] protected List<SceneObject> _listObjTopLabels = [];
    [Serialized] protected SceneObject? _adsSticker;
    [Serialized] protected TextBase? _txtPrice;
    [Serialized] protected TextBase? _txtNewAmount;
    [Serialized] protected TextBase? _txtOldAmount;
    [Serialized] protected TextBase? _txtPercentage;
    [Serialized] protected SceneObject? _oldLine;
    [Serialized] protected SceneObject? _oldPercentage;

    public Action<string>? BuyAction { get; set; }

    public string ElementName { get; set; } = "";

    public string Code { get; set; } = "";

    /// <summary>"+" and the total; the base amount crossed out with the bonus share when there is a bonus.</summary>
    public void SetAmount(int total, int amount)
    {
        if (_txtNewAmount is not null)
            _txtNewAmount.Text = "+" + total.ToString("#,0", CultureInfo.InvariantCulture);
        // An amount of 0 counts as no bonus, which also keeps the percentage below from dividing
        // by zero.
        var bonus = amount != 0 && amount != total;
        _oldLine?.SetActive(bonus);
        _oldPercentage?.SetActive(bonus);
        _txtOldAmount?.Owner.SetActive(bonus);
        _txtPercentage?.Owner.SetActive(bonus);
        if (!bonus)
            return;
        if (_txtOldAmount is not null)
            _txtOldAmount.Text = "+" + amount.ToString("#,0", CultureInfo.InvariantCulture);
        // Integer division drops the fraction: a total of 400 over a base of 300 gives 40000 / 300
        // - 100 = 33, shown as "33%".
        if (_txtPercentage is not null)
            _txtPercentage.Text = (total * 100 / amount - 100).ToString(CultureInfo.InvariantCulture) + "%";
    }

    public void SetPrice(string price)
    {
        if (_txtPrice is not null)
            _txtPrice.Text = price;
    }

    /// <summary>
    /// Groups thousands and keeps two decimals whatever the device's culture: 1234.5 becomes
    /// "1,234.50".
    /// </summary>
    public void SetPrice(float price) => SetPrice(price.ToString("N", CultureInfo.InvariantCulture));

    public void SetTopLabel(int type)
    {
        // At most one label stays on; a type outside the list, such as -1, turns them all off.
        for (var i = 0; i < _listObjTopLabels.Count; i++)
            _listObjTopLabels[i].SetActive(i == type);
    }

    public void SetVisibleAdsSticker(bool flag) => _adsSticker?.SetActive(flag);

    public void Show() => Owner.SetActive(true);

    public void OnBuy() => BuyAction?.Invoke(Code);
}
