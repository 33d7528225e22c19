using System.Globalization;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>One sector of the rewards wheel: its amount, the picture of its prize and the colour of its wedge.</summary>
public sealed class ReelSectorBehaviour : Behaviour
{
    static readonly Engine.UI.API.SceneLayerConfig TopLayer = Engine.UI.API.SceneLayerConfig.AnimationsPrimary;

    [Serialized] TextBase? _txt;
    [Serialized] RectTransform? _item;
    [Serialized] Graphic? _wedge;
    string _itemCode = "";
    SceneObject? _itemSprite;

    /// <summary>The amount shown; a text that is not a number reads as 0.</summary>
    public int Amount
    {
        get => int.TryParse(_txt?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
        set
        {
            if (_txt != null)
                _txt.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The prize's picture: a copy of the given icon is placed in the sector; none leaves it empty.</summary>
    public SceneObject? ItemSprite
    {
        get => _itemSprite;
        set
        {
            _itemSprite = value;
            if (_item == null)
                return;
            for (var i = _item.ChildCount - 1; i >= 0; i--)
                SceneObject.DestroyNow(_item.GetChild(i).Owner);
            if (value == null)
                return;
            var picture = SceneObject.Instantiate(value, _item.Owner);
            picture.SetActive(true);
            var rect = picture.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new System.Numerics.Vector2(0.5f, 0.5f));
            (rect.OffsetMin, rect.OffsetMax) = (System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
        }
    }

    public string ItemCode { get => _itemCode; set => _itemCode = value ?? ""; }

    public Color Color
    {
        get => _wedge?.Color ?? default;
        set
        {
            if (_wedge != null)
                _wedge.Color = value;
        }
    }

    public RectTransform? ItemTransform => _item;

    /// <summary>The prize's picture draws above the whole wheel while it flies out of its sector.</summary>
    public void ToTopLayer()
    {
        if (_item == null)
            return;
        var canvas = _item.Owner.GetComponent<Canvas>() ?? _item.Owner.AddComponent<Canvas>();
        (canvas.SortingOrder, canvas.SortingLayerName, canvas.OverrideSorting) = (TopLayer.SortingOrder + 1, TopLayer.Name, true);
    }

    internal void Set(TextBase text, RectTransform item, Graphic wedge) => (_txt, _item, _wedge) = (text, item, wedge);
}
