/*
 * Passes button clicks on a promo popup to callbacks its owner sets, and fills the popup's
 * variable parts. PromoPopupTemplates.Info adds the view, sets its serialized fields and binds the
 * close and don't-show-again buttons to methods here by name. Callbacks are read at click time, so
 * an unset one makes its click do nothing.
 */
using Engine.UI.Impl;
using Korvane.Audio;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Promo.Popups;

/// <summary>
/// A promo popup that sells nothing: what the promo announces or gives, its main button and, for the
/// play-on-mobile promo, one button per store.
/// </summary>
public class PromoInfoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";

    [Serialized] internal TextBase? _txtCounter;
    [Serialized] internal SceneObject? _backgroundContainer;
    [Serialized] internal SceneObject? _pictureFrame;
    SceneObject? _background;

    public Action? MainAction { get; set; }

    public SceneObject? Background => _background;

    public Action<string>? StoreAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public string? CounterText => _txtCounter?.Text;

    public void SetBackground(SceneObject template)
    {
        // Info creates this container just for holiday popups; without it the call does nothing
        // and Background stays null.
        if (_backgroundContainer != null)
            _background = SceneObject.Instantiate(template, _backgroundContainer);
    }

    /// <summary>A picture filling its frame, whatever size its template has.</summary>
    public void SetPicture(SceneObject template)
    {
        if (_pictureFrame == null)
            return;
        // Anchors at the frame's corners with zero offsets override the template's own size, so in
        // Info's 220 by 220 frame the picture becomes 220 by 220.
        var rect = SceneObject.Instantiate(template, _pictureFrame).Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new System.Numerics.Vector2(0.5f, 0.5f));
        (rect.OffsetMin, rect.OffsetMax) = (System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
    }

    public void SetCounter(string text)
    {
        if (_txtCounter != null)
            _txtCounter.Text = text;
    }

    public void OnMain()
    {
        // The click sounds even when MainAction is unset.
        SoundManager?.Play(ClickSound);
        MainAction?.Invoke();
    }

    public void OnStore(string name) => StoreAction?.Invoke(name);

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}
