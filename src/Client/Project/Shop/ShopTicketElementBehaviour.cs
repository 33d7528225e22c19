/*
 * Adds a picture to the common shop element; Set fills that picture and the inherited parts in one
 * go.
 */
using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>A ticket bundle element.</summary>
public sealed class ShopTicketElementBehaviour : ShopElementBehaviour
{
    [Serialized] ShopPicture? _imgTickets;

    /// <summary>
    /// Does nothing without a picture; ShopPicture clamps the index, so with four pictures 9 shows
    /// index 3.
    /// </summary>
    public void SetTicketImage(int image) => _imgTickets?.Show(image);

    internal void Set(ShopPicture picture, List<SceneObject> labels, SceneObject sticker, TextBase price, TextBase amount, TextBase old, TextBase percent, SceneObject line, SceneObject badge) =>
        (_imgTickets, _listObjTopLabels, _adsSticker, _txtPrice, _txtNewAmount, _txtOldAmount, _txtPercentage, _oldLine, _oldPercentage) = (picture, labels, sticker, price, amount, old, percent, line, badge);
}
