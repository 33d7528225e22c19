/*
 * Carries a pack from request to dealt cards. OpenPack locks the popup's buttons, starts
 * listening, starts a timeout and sends the request. Then either ParseNewCards handles the reply
 * or GiveUpWithoutReply ends the wait, and both go through Listen(false) and unlock the buttons.
 * The cards are created edge on, and LoadIcons fetches their pictures in turn and reveals each.
 * Close announces the new cards, hides the view and clears the container.
 */
using System.Collections;
using System.Numerics;
using CardsCollection.API;
using CardsCollection.Impl;
using Engine;
using Engine.Time.API;
using Engine.Users.API;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Tweens;
using Project.Application;
using Project.UI;
using Project.Users;
using static Engine.Users.Impl.ServerValue;

namespace CardsCollection.Views;

/// <summary>
/// Opens one pack on the game server and lays out the cards it gave, their pictures arriving one after another. A
/// reply that never comes is given up after a while, so the popup is usable again.
/// </summary>
public sealed partial class OpenPackBehaviour : MediatedLayeredUIComponentBehaviour
{
    const string FreePack = "free_pack";
    const string NoPackWarning = "Player has not Pack '";
    const string NoReplyWarning = "OpenPackBehaviour: no answer for the pack '";

    [Serialized] SceneObject? _container;
    [Serialized] SceneObject? _preloader;
    [Serialized] CardsCollectionsBehaviour? _mainBehaviour;
    [Serialized] SceneObject? _bgRaycastBlocker;
    [Serialized] float _replyTimeoutSeconds = 15f;
    const float RevealSeconds = 0.3f;
    readonly List<CollectionCardData> _newCards = [];
    /// <summary>
    /// Runs parallel to _newCards: the same index means the same card, which LoadIcons relies on.
    /// </summary>
    readonly List<CardsElementBehaviour> _cards = [];
    string _downloadUrl = string.Empty;
    /// <summary>
    /// Next card to load. It is advanced by LoadIcons and reset with the lists.
    /// </summary>
    int _cardIndex;
    string _packCode = string.Empty;
    /// <summary>
    /// True exactly while the reply handler is registered; Listen alone changes it.
    /// </summary>
    bool _waiting;
    Routine? _timeout;

    public IReadOnlyList<CardsElementBehaviour> Cards => _cards;

    public bool IsWaitingForReply => _waiting;

    public void OpenPack(string code)
    {
        _packCode = code;
        _mainBehaviour?.DisableButtons();
        Owner.SetActive(true);
        _preloader?.SetActive(true);
        // Listening and the timeout are set up before the request goes out, so even an immediate
        // reply finds its handler and can stop the timeout.
        Listen(true);
        _timeout = StartRoutine(GiveUpWithoutReply());
        Facade.SendNotice(ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey, new Dictionary<string, object?> { ["openPack"] = code });
    }

    public void ParseNewCards(RawUserDataNotice notice)
    {
        var catalogue = Facade.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy));
        var player = Facade.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy)) as IProjectPlayerProxy;
        var pack = catalogue?.GetPackByCode(_packCode) ?? default;
        // The pack is taken off the held amount only when a reply arrives, so a timeout costs
        // nothing here. A pack not found merely logs a warning and its cards are still dealt.
        if (player?.CardsPacks is { } packs && packs.TryGetValue(pack.Id, out var held))
            held.Amount--;
        else
            Log.Warn(NoPackWarning + _packCode + "'");
        _preloader?.SetActive(false);
        _newCards.Clear();
        _cards.Clear();
        _cardIndex = 0;
        // Ends the wait before the cards are dealt: the timeout stops, and a second reply is not
        // handled.
        Listen(false);
        _mainBehaviour?.EnableButtons();
        _downloadUrl = CardPictures.DownloadUrl(Facade);
        var received = new List<(CollectionCardData Card, Dictionary<string, object?>? Entry)>();
        // The reply is nested: collection id, then "cards", then card id, then that card's entry.
        // Without this part or the catalogue no cards are dealt.
        if (notice.RawData.GetValueOrDefault("cardsCollections") is Dictionary<string, object?> collections && catalogue != null)
        {
            foreach (var (collectionKey, value) in collections)
            {
                // Collections that are malformed, have a non-numeric key or are unknown to the
                // catalogue are skipped, and the rest still count.
                if (value is not Dictionary<string, object?> collection || Object(collection, "cards") is not { } cards
                    || !int.TryParse(collectionKey, out var collectionId) || !catalogue.HasData(collectionId))
                    continue;
                var definitions = catalogue.GetData(collectionId).Cards ?? [];
                foreach (var (cardKey, entry) in cards)
                {
                    // FindIndex gives -1 for a card its collection does not define, which drops
                    // it. An entry that is no dictionary becomes null and later counts as one
                    // copy.
                    if (int.TryParse(cardKey, out var cardId) && definitions.FindIndex(c => c.Id == cardId) is var at and >= 0)
                        received.Add((definitions[at], entry as Dictionary<string, object?>));
                }
            }
        }
        foreach (var (card, entry) in received)
        {
            _newCards.Add(card);
            _cards.Add(InitCard(card, entry));
        }
        StartRoutine(LoadIcons());
    }

    public void Close()
    {
        // Opening the free pack restarts its waiting time from the server's clock; the device
        // clock serves only when the time service is missing. It is set before the notices so that
        // their handlers see the new time.
        if (_packCode == FreePack && Facade.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy)) is IProjectPlayerProxy player)
            player.LastFreePackTime = Facade.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        Facade.SendNotice(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards);
        Facade.SendNotice(ProjectCardsCollectionsNoticeKey.ShowPacks);
        SoundManager?.Play("collection_card_add");
        Owner.SetActive(false);
        _container?.Rect.DestroyChildren(now: false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _bgRaycastBlocker?.SetActive(true);
    }

    protected override void OnDisabled()
    {
        // Disabling can also happen during teardown, when the blocker may already be destroyed.
        if (_bgRaycastBlocker is { IsDestroyed: false } blocker)
            blocker.SetActive(false);
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        Listen(false);
        base.OnDestroyed();
    }

    void Listen(bool on)
    {
        // Repeated calls do nothing, so OnDestroyed can call this without knowing whether a reply
        // is pending.
        if (on == _waiting)
            return;
        _waiting = on;
        if (on)
        {
            Facade.AddNoticeHandler(ProjectCardsCollectionsNoticeKey.ParseNewCardsCollection, (Action<RawUserDataNotice>)ParseNewCards);
            return;
        }
        Facade.RemoveNoticeHandler(ProjectCardsCollectionsNoticeKey.ParseNewCardsCollection, (Action<RawUserDataNotice>)ParseNewCards);
        if (_timeout != null)
            StopRoutine(_timeout);
        _timeout = null;
    }

    /// <summary>Without a reply the view lets go: the popup's buttons work again and a late reply is not taken as this pack's.</summary>
    IEnumerator GiveUpWithoutReply()
    {
        yield return Wait.RealSeconds(_replyTimeoutSeconds);
        // Cleared first, so that Listen(false) below does not try to stop the very routine it is
        // called from.
        _timeout = null;
        if (!_waiting)
            yield break;
        Log.Warn(NoReplyWarning + _packCode + "'");
        Listen(false);
        _preloader?.SetActive(false);
        _mainBehaviour?.EnableButtons();
    }

    /// <summary>A card turns face up once its picture is in, one after another, as if dealt from the pack.</summary>
    void Reveal(CardsElementBehaviour? face)
    {
        // Close may have destroyed the card while its picture was loading.
        if (face?.Owner is not { IsDestroyed: false } card)
            return;
        card.Rect.ScaleTo(Vector3.One, RevealSeconds).SetEase(Ease.OutBack);
        SoundManager?.Play("swish_air");
    }

    CardsElementBehaviour InitCard(CollectionCardData card, Dictionary<string, object?>? entry)
    {
        var state = Facade.RetrieveProxy<PlayerCardsCollectionsProxy>(typeof(PlayerCardsCollectionsProxy))?.GetData(card.CollectionId);
        var legend = card.Rank == 5;
        // Rank 5 has a template of its own; other ranks share the plain one.
        var template = TemplateCatalog.Get(legend ? CardFaceTemplates.CardElementLegend : CardFaceTemplates.CardElement)!;
        var face = SceneObject.Instantiate(template, _container ?? Owner).GetComponent<CardsElementBehaviour>()!;
        // Drawn as collected, since SetIcon would otherwise refuse the picture, and without a
        // click action, so a tap on a dealt card does nothing.
        face.InitializeCard(card, state, true, null, false);
        // A plain card counts the copies this pack gave; the legend card keeps the player's totals.
        if (!legend)
            face.AddCardsCount((entry != null ? WholeOr(entry, "count", 1) : 1) - 1);
        // Face down (edge on) until its picture arrives.
        face.Owner.Rect.LocalScale = new Vector3(0f, 1f, 1f);
        return face;
    }

    IEnumerator LoadIcons()
    {
        // Stops before the next card once the view is hidden, so closing early leaves the
        // remaining pictures unloaded.
        while (Owner.ActiveInHierarchy && _cardIndex < _newCards.Count)
        {
            var card = _newCards[_cardIndex++];
            // The index was already advanced on the line above, hence the minus one to reach the
            // same card's face.
            var face = _cards[_cardIndex - 1];
            var done = false;
            CardPictures.Load(CardPictures.Address(_downloadUrl, card.IconFolderName, card.IconName + ".png"), new CancellationTokenSource(), texture =>
            {
                if (face != null && face.Owner != null && !face.Owner.IsDestroyed)
                    face.SetIcon(texture);
                // Set even when the face is gone or the texture is null; otherwise the wait below
                // would not end and the cards after it would stay edge on.
                done = true;
            });
            yield return Wait.Until(() => done);
            Reveal(face);
        }
    }
}
