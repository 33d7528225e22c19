/*
 * Turns the mediator's values into what the popup shows, and its button clicks into the callbacks
 * the mediator sets. It holds no game state of its own.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>The out-of-tickets popup: how many cards the balance still buys, and play with them, the shop or a video.</summary>
public sealed partial class OutOfTicketsBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    [Serialized] List<SceneObject> _cardPictures = [];
    [Serialized] TextBase? _txtCardsCount;
    [Serialized] SceneObject? _playSlot;
    [Serialized] SceneObject? _soloCard;
    [Serialized] SceneObject? _shopHint;
    [Serialized] SceneObject? _videoContainer;
    [Serialized] TextBase? _txtReward;

    /// <summary>
    /// Null until the mediator registers and again after it is removed; the handlers then do
    /// nothing beyond their click sound.
    /// </summary>
    public Action? PlayAction { get; set; }
    public Action? OpenShopAction { get; set; }
    public Action? ShowRewardedVideoAction { get; set; }

    public bool IsVideoShown => _videoContainer?.ActiveSelf == true;

    /// <summary>
    /// The number shows the exact count, while the pictures stop at three: 0 or 1 shows the solo
    /// card, 2 the first two of the fan, and 3 or more the whole fan.
    /// </summary>
    public void SetCardsCount(int count)
    {
        if (_txtCardsCount is not null)
            _txtCardsCount.Text = count.ToString(CultureInfo.InvariantCulture);
        _playSlot?.SetActive(count > 1);
        _soloCard?.SetActive(count <= 1);
        for (var i = 0; i < _cardPictures.Count; i++)
            _cardPictures[i].SetActive(i < 2 ? count > 1 : count > 2);
    }

    public void SetVideoVisible(bool visible)
    {
        _videoContainer?.SetActive(visible);
        _shopHint?.SetActive(!visible);
    }

    public void SetReward(string text)
    {
        if (_txtReward is not null)
            _txtReward.Text = text;
    }

    public void OnClose() => CloseAction?.Invoke();

    /// <summary>
    /// PlayAction must run before CloseAction: it only marks the wish to play, and the mediator
    /// reads that mark while the popup is being removed.
    /// </summary>
    public void OnPlay()
    {
        SoundManager?.Play(ClickSound);
        PlayAction?.Invoke();
        CloseAction?.Invoke();
    }

    public void OnShop()
    {
        SoundManager?.Play(ClickSound);
        OpenShopAction?.Invoke();
    }

    public void OnVideo() => ShowRewardedVideoAction?.Invoke();
}
