/*
 * Builds the purchase-failed popup and reports the player's choice through two callbacks. A plain
 * close only invokes CloseAction, while "try again" invokes TryAgainAction first;
 * PurchaseFailedMediator sets that callback and acts on the choice when the popup is removed.
 */
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Billing;

/// <summary>The purchase-failed popup: why, when the server says so, and "try again".</summary>
public sealed class PurchaseFailedBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    [Serialized] TextBase? _txtDescription;

    /// <summary>
    /// Only marks the choice: the mediator's handler sets a flag, and the retry itself is sent from
    /// its OnRemove.
    /// </summary>
    public Action? TryAgainAction { get; set; }

    /// <summary>A message the server wrote for the player replaces the general one.</summary>
    public void SetDescription(string? message)
    {
        // With no message the localized general text from the template stays.
        if (string.IsNullOrEmpty(message) || _txtDescription is null)
            return;
        // The label was built with a localization term, so its component is switched off first to
        // keep the translated text from replacing the server's message.
        if (_txtDescription.Owner.GetComponent<LocalizedText>() is { } localized)
            localized.Enabled = false;
        _txtDescription.Text = message;
    }

    public void OnClose() => CloseAction?.Invoke();

    public void OnTryAgain()
    {
        SoundManager?.Play(ClickSound);
        // This must run before CloseAction, because the mediator reads its flag on removal;
        // closing first could drop the purchase instead of retrying it.
        TryAgainAction?.Invoke();
        CloseAction?.Invoke();
    }

    [ViewTemplate("Popups/PurchaseFailed")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PurchaseFailed", root =>
    {
        root.Stretch().Add(out PurchaseFailedBehaviour view);
        root.Element("PurchaseFailed", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var card = root.PopupFrame(820, 560, out var title, out var close);
        title.Text = "Purchase failed";
        title.TitleTerm("purchaseFailedTitle");
        close.OnClick(view, nameof(OnClose));
        card.Shape("Sign", LobbyArt.Disc(LobbyArt.Rose, Color.White, 5f)).Top(0, -130).Size(120, 120)
            .Label("Mark", "!", 80f, Color.White).Stretch();
        view._txtDescription = card.Label("TxtDescription", "Your purchase could not be completed. Please try again later.", 34f, LobbyArt.Cream)
            .Localized("purchaseFailedDesc").Center(0, -20).Size(700, 150).Get<TextBase>();
        card.ShapeButton("BtnTryAgain", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "Try again", 38f).Localized("TryAgain")
            .Bottom(0, 50).Size(380, 100).OnClick(view, nameof(OnTryAgain));
    });
}
