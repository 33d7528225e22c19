using System.Globalization;
using Engine.UI.Impl;
using Platform.Animation;
using Platform.Scenes;
using Platform.Text;

namespace Project.Lobby;

/// <summary>The loading screen: the progress as a percentage and a growing line, and the sign-in choices.</summary>
public sealed partial class PreloaderBehaviour : LayeredUIComponentBehaviour
{
    const string PercentSuffix = "%";

    [Serialized] Animator? _animator;
    [Serialized] Text? _txtProgress;
    [Serialized] SceneObject? _progressLine;
    [Serialized] SceneObject? _progressBar;
    [Serialized] SceneObject? _connectPanel;
    [Serialized] SceneObject? _btnAppleSignIn;

    float? _defaultProgressLineWidth;
    bool _flagWithAppleButton;

    public Action? PlayAsGuestAction { get; set; }
    public Action? ConnectToFacebookAction { get; set; }
    public Action? SignInWithAppleAction { get; set; }
    public Action? ErrorSignInWithAppleAction { get; set; }

    /// <summary>The last value given to <see cref="CredentialStateApple"/>.</summary>
    public bool FlagWithAppleButton => _flagWithAppleButton;

    public void SetProgress(float progress)
    {
        progress = Math.Clamp(progress, 0f, 1f);
        if (_txtProgress != null)
            _txtProgress.Text = ((int)MathF.Floor(progress * 100f)).ToString(CultureInfo.InvariantCulture) + PercentSuffix;
        if (_progressLine == null)
            return;
        var size = _progressLine.Rect.SizeDelta;
        _defaultProgressLineWidth ??= size.X;
        _progressLine.Rect.SizeDelta = size with { X = progress * _defaultProgressLineWidth.Value };
    }

    public void ShowSignInChoices()
    {
        _progressBar?.SetActive(false);
        _choicesShown = true;
        _connectPanel?.SetActive(!ConsentAsked);
    }

    public void HideSignInChoices()
    {
        _progressBar?.SetActive(false);
        _choicesShown = false;
        _connectPanel?.SetActive(false);
        _btnAppleSignIn?.SetActive(false);
    }

    bool _choicesShown;

    // The consent question of a first start comes over the loading screen: the choices wait under it, unseen,
    // rather than a panel of them peeking out below it.
    static bool ConsentAsked => Korvane.Services.ServiceLocator.Get<Korvane.UI.Popups.IPopupsManager>(true)?.IsPopupShowing() == true;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_choicesShown && _connectPanel is { } panel && panel.ActiveSelf == ConsentAsked)
            panel.SetActive(!ConsentAsked);
    }

    public void SetAnimationsState(bool active)
    {
        if (_animator != null)
            _animator.Speed = active ? 1f : 0f;
    }

    /// <summary>Shows or hides the Apple choice; the panel is only as tall as the choices it holds.</summary>
    public void SetAppleBtnVisibility(bool visible)
    {
        _btnAppleSignIn?.SetActive(visible);
        if (_connectPanel != null)
            _connectPanel.Rect.SizeDelta = _connectPanel.Rect.SizeDelta with { Y = visible ? ConnectPanelHeight : ConnectPanelHeight - ChoiceStep };
    }

    public void CredentialStateApple(bool withAppleButton)
    {
        _flagWithAppleButton = withAppleButton;
        SetAppleBtnVisibility(withAppleButton);
    }

    public void OnPlayAsGuest()
    {
        HideSignInChoices();
        PlayAsGuestAction?.Invoke();
    }

    public void OnConnectToFacebook()
    {
        HideSignInChoices();
        ConnectToFacebookAction?.Invoke();
    }

    public void OnSignInWithApple() => SignInWithAppleAction?.Invoke();
}
