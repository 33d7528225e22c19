using System.Numerics;
using BingoGame.API;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace BingoGame.Views;

/// <summary>The picture of one booster kind in the boosters panel; the object it sits on is the picture.</summary>
/// <remarks>
/// Its name stands under the picture; a name that cannot read whole there (a long compound word on a phone) gives
/// its room to the picture, which then fills the icon.
/// </remarks>
public sealed class BoosterIcon : Behaviour
{
    [Serialized] BoosterType _boosterType = BoosterType.None;
    [Serialized] TextBase? _name;
    [Serialized] SceneObject? _picture;
    [Serialized] Vector2 _picturePlace;
    [Serialized] Vector2 _pictureSize;
    [Serialized] Vector2 _barePlace;
    [Serialized] Vector2 _bareSize;
    Action? _onLanguageChanged;

    public BoosterType BoosterType { get => _boosterType; set => _boosterType = value; }

    public SceneObject Icon => Owner;

    public bool ShowsName => _name?.Owner.ActiveSelf != false;

    /// <summary>The name and the picture, and where the picture stands, and how big, without the name.</summary>
    internal void SetName(TextBase name, SceneObject picture, Vector2 barePlace, float bareSide)
    {
        (_name, _picture) = (name, picture);
        (_picturePlace, _pictureSize) = (picture.Rect.AnchoredPosition, picture.Rect.SizeDelta);
        (_barePlace, _bareSize) = (barePlace, new Vector2(bareSide, bareSide));
    }

    protected override void OnEnabled()
    {
        _onLanguageChanged ??= LayOut;
        Localizer.LanguageChanged += _onLanguageChanged;
        LayOut();
    }

    protected override void OnDisabled() => Localizer.LanguageChanged -= _onLanguageChanged;

    // The name is measured in the new language, whichever of the handlers of its change runs first.
    void LayOut()
    {
        if (_name == null || _picture == null)
            return;
        _name.Owner.GetComponent<LocalizedText>()?.Render();
        ShowName(true);
        if (_name.BreaksWord || _name.IsOverflowing)
            ShowName(false);
    }

    void ShowName(bool shown)
    {
        _name!.Owner.SetActive(shown);
        var rect = _picture!.Rect;
        (rect.AnchoredPosition, rect.SizeDelta) = shown ? (_picturePlace, _pictureSize) : (_barePlace, _bareSize);
    }
}
