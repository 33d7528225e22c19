/*
 * Fills one row per booster category on a pack's card: the template adds the rows with AddRow and
 * hands the remaining parts to Set, then ShopBoostersTabBehaviour passes each pack's amounts to
 * SetBoosters.
 */
using System.Globalization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>A booster pack element: one row per booster category that the pack holds.</summary>
public sealed class ShopBoosterElementBehaviour : ShopElementBehaviour
{
    [Serialized] List<ElementBooster> _listStructBoosters = [];
    [Serialized] ShopPicture? _imgBoosters;

    public void SetBoosters(IReadOnlyDictionary<string, float> amounts)
    {
        foreach (var row in _listStructBoosters)
        {
            // The cast drops the fraction, so 2.7 shows as "+2", while 0.5 or a category missing
            // from the pack gives 0 and hides the row.
            var amount = amounts.TryGetValue(row.Name, out var value) ? (int)value : 0;
            row.ObjRoot?.SetActive(amount != 0);
            if (amount != 0 && row.TxtAmount is not null)
                row.TxtAmount.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetBoosterImage(int image) => _imgBoosters?.Show(image);

    internal void AddRow(ElementBooster row) => _listStructBoosters.Add(row);

    /// <summary>
    /// The price, amount, old and percent parts share one type, so arguments passed in the wrong
    /// order would still compile.
    /// </summary>
    internal void Set(ShopPicture picture, List<SceneObject> labels, SceneObject sticker, TextBase price, TextBase amount, TextBase old, TextBase percent, SceneObject line, SceneObject badge) =>
        (_imgBoosters, _listObjTopLabels, _adsSticker, _txtPrice, _txtNewAmount, _txtOldAmount, _txtPercentage, _oldLine, _oldPercentage) = (picture, labels, sticker, price, amount, old, percent, line, badge);
}
