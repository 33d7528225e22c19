/*
 * Passes presses, typing and scrolling on to the actions that GiftCenterSendTabMediator sets, and
 * shows what the mediator tells it. The picked friends and the product to send live in the
 * mediator; the view itself keeps only the guard for select all and the timer of the sent note.
 * OnAwake hands the content and viewport to the base list, whose rows are made and filled through
 * the mediator's actions.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace Project.GiftCenter;

/// <summary>
/// The send tab's view: the coins and boosters buttons, the search field, select all, the list of friends, the
/// send button and the note that the gifts went.
/// </summary>
public sealed partial class GiftCenterSendTabBehaviour : ScrollListBehaviour<GiftCenterRequestElementBehaviour>
{
    const string ClickSound = "click";
    const float SentSeconds = 2.4f;
    const string AmountParameter = "AMOUNT";
    const string SentOneTerm = "GIFT_CENTER_SENT_ONE";
    const string SentManyTerm = "GIFT_CENTER_SENT_MANY";
    const string SentNoneTerm = "GIFT_CENTER_SENT_NONE";

    [Serialized] SceneObject? _creditsPage;
    [Serialized] SceneObject? _creditsText;
    [Serialized] SceneObject? _boostersPage;
    [Serialized] SceneObject? _boostersText;
    [Serialized] Toggle? _toggleSelectAll;
    [Serialized] SceneObject? _txtSelectAll;
    [Serialized] InputField? _inputSearch;
    [Serialized] Button? _sendButton;
    [Serialized] SceneObject? _sendAnimation;
    [Serialized] LocalizedText? _sentText;
    [Serialized] LocalizationParams? _sentParams;
    [Serialized] RectTransform? _elementRoot;
    [Serialized] RectTransform? _viewport;
    [Serialized] ScrollView? _scroll;
    /// <summary>
    /// False only while the ToggleSelectAll setter writes the box, so that OnSelectAllChanged can
    /// tell code from the player.
    /// </summary>
    bool _triggerToggle = true;
    Tween? _sent;

    public Action<bool>? ToggleAction { get; set; }

    /// <summary>Sends the gifts; false when every picked friend's gift has gone already and nothing new was sent.</summary>
    public Func<bool>? SendGiveAction { get; set; }

    /// <summary>
    /// Gets the product name on each SetActiveTab call; the mediator keeps it for the next send.
    /// </summary>
    public Action<string>? SetActivePageAction { get; set; }

    public bool ToggleSelectAll
    {
        get => _toggleSelectAll?.IsOn == true;
        set
        {
            // The mediator sets this after each single pick. With three friends picked and one
            // taken out, the box goes off; unguarded, that change would come back as a press on
            // select all and drop the other two as well.
            _triggerToggle = false;
            if (_toggleSelectAll != null)
                _toggleSelectAll.IsOn = value;
            _triggerToggle = true;
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        TransformElementRoot = _elementRoot;
        TransformViewport = _viewport;
        ElementDistance = 8f;
        _scroll?.OnValueChanged.AddListener(OnScrolled);
        _sendAnimation?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        _scroll?.OnValueChanged.RemoveListener(OnScrolled);
        // A delay still running would otherwise call into the note after the view is gone.
        _sent?.Kill();
        base.OnDestroyed();
    }

    public void OnCreditsClick() => SetActiveTab(GiftCenterSendTabMediator.Credits);

    public void OnBoostersClick() => SetActiveTab(GiftCenterSendTabMediator.Boosters);

    public void SetActiveTab(string name)
    {
        // Any name but Credits lights the boosters button, while the name itself is passed on
        // unchanged.
        var credits = name == GiftCenterSendTabMediator.Credits;
        _creditsPage?.SetActive(credits);
        _creditsText?.SetActive(credits);
        _boostersPage?.SetActive(!credits);
        _boostersText?.SetActive(!credits);
        SetActivePageAction?.Invoke(name);
    }

    /// <summary>What was sent is told when the server has answered; a press that sent nothing new says so at once.</summary>
    public void OnSendClick()
    {
        SoundManager?.Play(ClickSound);
        // Only an explicit false shows the note: a missing action gives null, and true covers both
        // gifts on their way and nobody picked.
        if (SendGiveAction?.Invoke() == false)
            ShowSent(0);
    }

    /// <summary>The note of how many friends the gifts reached, or that none was new.</summary>
    public void ShowSent(int friends)
    {
        _sentParams?.SetParameterValue(AmountParameter, friends.ToString(CultureInfo.InvariantCulture), localize: false);
        // For example 0 picks the none term, 1 the single one, and 5 the many term with AMOUNT set
        // to "5".
        _sentText?.SetTerm(friends switch { 0 => SentNoneTerm, 1 => SentOneTerm, _ => SentManyTerm });
        StartSentAnimation();
    }

    /// <summary>
    /// Runs on each edit of the field, not on a confirmed entry.
    /// </summary>
    public void OnSearchChanged(string text) => Search(text);

    public void OnSelectAllChanged(bool on)
    {
        if (!_triggerToggle)
            return;
        SoundManager?.Play(ClickSound);
        ToggleAction?.Invoke(on);
    }

    public void SetAllItems(bool on)
    {
        // Only rows that exist are switched, and silently, as the mediator has already changed its
        // picks; rows filled later read their state from those picks.
        foreach (var row in ListRealElements ?? [])
            row.SetToggle(on, trigger: false);
    }

    public void ToggleSelectAllSetActive(bool active)
    {
        _toggleSelectAll?.Owner.SetActive(active);
        _txtSelectAll?.SetActive(active);
    }

    public void SendButtonActive(bool active)
    {
        if (_sendButton != null)
            _sendButton.Interactable = active;
    }

    void StartSentAnimation()
    {
        if (_sendAnimation is not { } note)
            return;
        // A second note restarts the time: shown at 0 and again at 2 seconds, it hides at 4.4,
        // where the first timer would have hidden it at 2.4.
        _sent?.Kill();
        note.SetActive(true);
        _sent = Tweens.Delay(SentSeconds, () => note.SetActive(false));
    }

    void OnScrolled(System.Numerics.Vector2 position)
    {
        // Without a list of rows there is nothing to move, so the scroll is ignored.
        if (ListRealElements != null)
            UpdateScroll();
    }
}
