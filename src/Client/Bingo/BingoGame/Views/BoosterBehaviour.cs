using System.Globalization;
using System.Numerics;
using BingoGame.API;
using Platform;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace BingoGame.Views;

/// <summary>One tile of the boosters info: how many of a booster kind the player owns, and whether it was used this round.</summary>
public sealed class BoosterBehaviour : Behaviour
{
    static readonly Color EmptyColor = new(232 / 255f, 0f, 0f);

    [Serialized] Text? _txtAmount;
    [Serialized] BoosterType _boosterType;
    [Serialized] SceneObject? _isUsed;
    [Serialized] Text? _txtName;
    [Serialized] SceneObject? _picture;
    [Serialized] float _nameLeft;
    [Serialized] float _bareNameLeft;
    [Serialized] float _usedNameRight;

    public BoosterType BoosterType => _boosterType;

    public string AmountText => _txtAmount?.Text ?? "";

    public bool IsUsed => _isUsed?.ActiveSelf == true;

    internal void Set(Text amount, BoosterType type, SceneObject used) => (_txtAmount, _boosterType, _isUsed) = (amount, type, used);

    /// <summary>
    /// The name, the picture before it whose room the name takes when it does not fit beside it, and the name's right
    /// margin while the used mark stands beside it.
    /// </summary>
    internal void SetName(Text name, SceneObject? picture, float bareLeft, float usedRight) =>
        (_txtName, _picture, _nameLeft, _bareNameLeft, _usedNameRight) = (name, picture, name.Owner.Rect.OffsetMin.X, bareLeft, usedRight);

    public bool ShowsPicture => _picture?.ActiveSelf == true;

    /// <summary>The name reads whole, at a size its text allows, in its box.</summary>
    internal bool NameFits => _txtName is not { } name || !(name.BreaksWord || name.IsOverflowing);

    internal void RenderName() => _txtName?.Owner.GetComponent<LocalizedText>()?.Render();

    internal void ShowPicture(bool shown)
    {
        if (_picture == null || _txtName == null)
            return;
        _picture.SetActive(shown);
        var rect = _txtName.Owner.Rect;
        rect.OffsetMin = new Vector2(shown ? _nameLeft : _bareNameLeft, rect.OffsetMin.Y);
    }

    public void SetAmount(int amount)
    {
        if (_txtAmount == null)
            return;
        _txtAmount.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
        _txtAmount.Color = amount != 0 ? Color.White : EmptyColor;
    }

    /// <summary>The used mark stands where the amount was, so the amount steps aside while it shows.</summary>
    public void ShowUsedStatus()
    {
        _isUsed?.SetActive(true);
        _txtAmount?.Owner.SetActive(false);
        // Its word is wider than the amount: the name steps back from it.
        if (_txtName != null)
            _txtName.Owner.Rect.OffsetMax = new Vector2(-_usedNameRight, _txtName.Owner.Rect.OffsetMax.Y);
        FitUsedName(ShowsPicture);
    }

    public bool ShowsName => _txtName?.Owner.ActiveSelf != false;

    /// <summary>
    /// Beside the used mark the name takes the picture's room where it does not read whole; where it still does not,
    /// the picture stands for the booster in its place.
    /// </summary>
    internal void FitUsedName(bool withPicture)
    {
        if (!IsUsed || _txtName == null || _picture == null)
            return;
        _txtName.Owner.SetActive(true);
        ShowPicture(withPicture);
        RenderName();
        if (NameFits)
            return;
        if (withPicture)
        {
            ShowPicture(false);
            if (NameFits)
                return;
        }
        ShowPicture(true);
        _txtName.Owner.SetActive(false);
    }
}
