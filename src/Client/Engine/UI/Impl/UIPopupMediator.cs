using System.Numerics;
using Engine.App.Impl;
using Engine.UI.API;
using Platform.Device;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Layers;

namespace Engine.UI.Impl;

/// <summary>The mediator of a popup: picks its start scale for long phone screens, fits its card to a phone and reports as a popup.</summary>
public class UIPopupMediator<TBehaviour> : UIComponentMediator<TBehaviour> where TBehaviour : UIComponentBehaviour
{
    protected UIPopupMediator(PopupConfigBase? config, SceneObject? template, SceneObject? container = null, bool showWhenRegistered = false)
        : base(config, template, container, showWhenRegistered)
    {
    }

    const string CardName = "Panel";

    protected PopupConfigBase? PopupConfig => Config as PopupConfigBase;

    /// <summary>The long side at least twice the short side on a mobile platform takes the mobile scale.</summary>
    public static Vector3 StartScale(PopupConfigBase config, int width, int height, bool mobile)
    {
        var longSide = Math.Max(width, height);
        var shortSide = Math.Max(1, Math.Min(width, height));
        return longSide / shortSide > 1 && mobile ? config.ScaleMobile : config.ScaleDefault;
    }

    protected override void Show()
    {
        if (PopupConfig is { } config && Behaviour?.Owner.GetComponent<UiElement>() is { } element)
        {
            var mobile = GetProxy<ApplicationOptionsProxy>()?.IsMobilePlatform ?? false;
            var scale = StartScale(config, Screen.Width, Screen.Height, mobile);
            if (scale != Vector3.Zero)
            {
                element.UseCustomStartScale = true;
                element.CustomStartScale = scale;
            }
        }
        FitCardToPhone();
        base.Show();
        if (PopupConfig?.SoundShow is { Length: > 0 } sound)
            Behaviour?.SoundManager?.Play(sound);
    }

    /// <summary>
    /// Every popup's card (its child "Panel" laid out at a fixed size in the middle) follows the phone's layout rule,
    /// so that no popup shows the desktop layout shrunk on a phone.
    /// </summary>
    void FitCardToPhone()
    {
        if (Behaviour?.Owner.Rect.Find(CardName)?.Owner is not { } card || card.GetComponent<PhoneFit>() != null)
            return;
        var rect = card.Rect;
        if (rect.AnchorMin == rect.AnchorMax)
            card.AddComponent<PhoneFit>();
    }

    protected override void Hide()
    {
        if (PopupConfig?.SoundHide is { Length: > 0 } sound)
            Behaviour?.SoundManager?.Play(sound);
        base.Hide();
    }

    protected override void OnShown() => SendNotice(UINoticeKey.PopupShown, PopupConfig);

    protected override void OnHidden() => SendNotice(UINoticeKey.PopupHidden, PopupConfig);
}
