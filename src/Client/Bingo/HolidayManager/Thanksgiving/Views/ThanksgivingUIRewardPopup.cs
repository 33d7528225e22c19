using System.Globalization;
using System.Numerics;
using Korvane.Currency;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The harvest: the collected vegetable jumps from the piece to the popup beside the reward it paid.</summary>
public sealed class ThanksgivingUIRewardPopup : Behaviour
{
    const float JumpTime = 0.7f;
    const float HoldTime = 1.1f;

    // The jump's height in the popup's own units (a board unit of the garden), whatever the window's scale.
    const float JumpHeight = 2f * 60f;

    [Serialized] public RectTransform? VegetableIconContainer;
    [Serialized] public RectTransform? BonusIconContainer;
    [Serialized] public Text? BonusAmountText;
    [Serialized] public Text? BonusNameText;

    /// <summary>Where the vegetable lands in the popup, beside the reward.</summary>
    public Vector3 startedPosition;
    Vector3 _landing;
    bool _positioned;

    public bool IsActive => Owner.ActiveSelf;

    public void Show(int vegetableKind, CurrencyReward reward, Vector3 takePosition)
    {
        Owner.SetActive(true);
        if (!_positioned && BonusIconContainer != null)
        {
            startedPosition = VegetableIconContainer?.Position ?? BonusIconContainer.Position;
            _landing = VegetableIconContainer?.LocalPosition ?? Vector3.Zero;
            _positioned = true;
        }
        VegetableIconContainer?.DestroyChildren(true);
        BonusIconContainer?.DestroyChildren(true);
        var controller = ServiceLocator.Get<ThanksgivingGameController>(true);
        if (controller != null && VegetableIconContainer != null && BuiltInResources.Load<SceneObject>(controller.GetVegetableIconAddress(vegetableKind)) is { } icon)
        {
            var copy = SceneObject.Instantiate(icon, VegetableIconContainer.Owner);
            copy.Rect.AnchoredPosition = Vector2.Zero;
            copy.Rect.LocalPosition = Vector3.Zero;
        }
        if (BonusIconContainer != null)
            ThanksgivingArt.CurrencyIcon(BonusIconContainer.Owner, reward.currencyId);
        if (BonusAmountText != null)
            BonusAmountText.Text = "+" + reward.count.ToString(CultureInfo.InvariantCulture);
        if (BonusNameText != null)
            BonusNameText.Text = Widgets.HolidayRewardView.NameOf(reward.currencyId);
        var sequence = Tweens.Sequence();
        if (VegetableIconContainer != null)
        {
            // The jump runs in the popup's space: a height given in world units would throw the vegetable far off a scaled screen.
            VegetableIconContainer.Position = takePosition with { Z = 0f };
            VegetableIconContainer.LocalPosition = VegetableIconContainer.LocalPosition with { Z = 0f };
            sequence.Append(VegetableIconContainer.LocalJumpTo(_landing, JumpHeight, 1, JumpTime));
        }
        sequence.AppendInterval(HoldTime);
        sequence.AppendCallback(Completed);
    }

    /// <summary>The end of the show hides the popup, which lets the move finish.</summary>
    public void Completed() => Owner.SetActive(false);
}
