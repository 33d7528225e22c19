using System.Globalization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;

namespace BingoGame.Views;

/// <summary>The badge that covers a card once it has won.</summary>
public sealed partial class BingoBehaviour : Behaviour
{
    [Serialized] RectTransform? _transformArrow;
    [Serialized] SceneObject? _diamond;
    [Serialized] Text? _txtPlace;

    public RectTransform? TransformArrow => _transformArrow;

    public bool IsDiamondShown => _diamond?.ActiveSelf == true;

    /// <summary>Our badge names the place the card won; the engine of the round keeps it.</summary>
    public void SetPlace(int place)
    {
        if (_txtPlace != null)
            _txtPlace.Text = place > 0 ? "#" + place.ToString(CultureInfo.InvariantCulture) : "";
    }

    public void SetActiveDiamond(bool active) => GameArt.SetShown(_diamond, active);

    /// <summary>The badge drops onto the card.</summary>
    public void PlayAppear()
    {
        Rect.LocalScale = new System.Numerics.Vector3(1.6f);
        Rect.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack).SetTarget(Rect);
    }

    protected override void OnDestroyed()
    {
        Tweens.Kill(Rect);
        base.OnDestroyed();
    }
}
