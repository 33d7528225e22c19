/*
 * Shows the catalogue's packs as tiles and starts the opening of a held one. The first time the
 * tab is enabled it reads the pack list and a routine builds the tiles; later openings reuse them.
 * A redraw notice refreshes the counters from the player's packs. A tapped tile calls OpenPack,
 * which checks the holding, hands the code to the OpenPackBehaviour and hides the tab.
 */
using System.Collections;
using CardsCollection.API;
using CardsCollection.Impl;
using Engine;
using Platform.Assets;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Engine.Users.API;

namespace CardsCollection.Views;

/// <summary>The packs overlay of the card collections popup: a tile per pack of the catalogue with the number held; a held pack opens.</summary>
public sealed partial class CardsPacksTabBehaviour : MediatedLayeredUIComponentBehaviour
{
    const string FreePack = "free_pack";
    const string NoPackLog = "OpenPack() player has not pack: ";
    const string OpenPackLog = "OpenPack() packCode: ";

    [Serialized] SceneObject? _container1;
    [Serialized] SceneObject? _container2;
    [Serialized] OpenPackBehaviour? _openPackBehaviour;
    readonly List<CardsPacksElementBehaviour> _packElements = [];
    /// <summary>
    /// Read once, at the first enabling; amounts are not kept here but looked up through Held.
    /// </summary>
    List<CardsPackData> _packList = [];
    bool _created;
    bool _listening;

    public IReadOnlyList<CardsPacksElementBehaviour> PackElements => _packElements;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!_created)
        {
            // Set before the routine starts, so hiding and showing the tab again does not begin a
            // second build.
            _created = true;
            _packList = Facade.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))?.GetPackList() ?? [];
            StartRoutine(ShowPackElementsSequentially(_packList));
        }
        if (_listening)
            return;
        _listening = true;
        Facade.AddNoticeHandler(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards, (Action)UpdatePackElements);
    }

    public void UpdatePackElements()
    {
        var held = Held();
        // A pack missing from the player's data counts as zero, which hides its tile unless it is
        // the free pack.
        foreach (var tile in _packElements)
            tile.SetCounter(held.TryGetValue(tile.PackData.Id, out var pack) ? pack.Amount : 0);
    }

    public void OpenPack(string code)
    {
        var pack = Facade.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))?.GetPackByCode(code) ?? default;
        // The tile's count may be out of step with the player's data, so the holding is checked
        // again here. The amount is not lowered yet; that waits for the reply.
        if (!Held().TryGetValue(pack.Id, out var held) || held.Amount < 1)
        {
            Log.Info(NoPackLog + code);
            return;
        }
        Log.Info(OpenPackLog + code);
        _openPackBehaviour?.OpenPack(code);
        // Hides the tab but keeps the redraw handler, so the counters are refreshed when the
        // opened cards are taken in.
        Owner.SetActive(false);
        SoundManager?.Play("achievement_jingle");
    }

    public void OnCloseClick()
    {
        SoundManager?.Play("click");
        // Closing by hand also drops the handler; OnEnabled registers it again.
        StopListening();
        Owner.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        StopListening();
        base.OnDestroyed();
    }

    void StopListening()
    {
        if (!_listening)
            return;
        _listening = false;
        Facade.RemoveNoticeHandler(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards, (Action)UpdatePackElements);
    }

    /// <summary>
    /// Without a player or pack data this gives an empty dictionary, so callers need no null check.
    /// </summary>
    Dictionary<int, ProjectPlayerCardsPackData> Held() =>
        (Facade.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy)) as IProjectPlayerProxy)?.CardsPacks ?? [];

    /// <summary>Tiles the player will see come one a frame, in catalogue order; the others are made at once, hidden.</summary>
    IEnumerator ShowPackElementsSequentially(List<CardsPackData> packs)
    {
        foreach (var tile in _packElements)
        {
            // Cut off before destruction so that a tile on its way out can no longer open a pack.
            tile.OpenPackAction = null;
            SceneObject.Destroy(tile.Owner);
        }
        _packElements.Clear();
        var held = Held();
        foreach (var pack in packs)
        {
            var count = held.TryGetValue(pack.Id, out var entry) ? entry.Amount : 0;
            // The pause comes only before tiles that will be visible, so packs the player lacks
            // cost no frames.
            if (count != 0 || pack.Code == FreePack)
                yield return null;
            // A pack without a template is passed over, so there can be fewer tiles than packs in
            // the list.
            if (TemplateCatalog.Get(CardsPacksElementBehaviour.TemplatePrefix + pack.Code) is not { } template)
                continue;
            // Rank 3 still goes on the first row, rank 4 starts the second; a missing container
            // falls back to the tab itself.
            var parent = pack.Rank >= 4 ? _container2 : _container1;
            var tile = SceneObject.Instantiate(template, parent ?? Owner).GetComponent<CardsPacksElementBehaviour>()!;
            // The order matters: SetCounter reads the pack's code to decide whether a tile with
            // zero stays visible.
            tile.InitializePack(pack, false);
            tile.SetCounter(count);
            tile.OpenPackAction = OpenPack;
            _packElements.Add(tile);
        }
    }
}
