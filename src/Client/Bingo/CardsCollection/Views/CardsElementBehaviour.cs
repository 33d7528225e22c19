/*
 * Draws one card face and keeps its later picture updates consistent with the state it was drawn
 * in. InitializeCard stores the click callback and id, draws the face as collected or uncollected,
 * then lets the duplicate count override the stickers. Pictures come afterwards through SetIcon or
 * SetBack, which also switch off the loading animation. Scene references are either serialized or
 * handed over by Wire, and the drawing code skips missing ones, so a template may lack some of
 * them.
 */
using System.Globalization;
using CardsCollection.API;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>A card face of an album: its picture once loaded, its stars and name by rarity, and the new and duplicate stickers.</summary>
public class CardsElementBehaviour : Behaviour
{
    [Serialized] protected RawImage? _icon;
    [Serialized] protected SceneObject? _animLoad;
    [Serialized] protected Shape? _title;
    [Serialized] protected Text? _name;
    [Serialized] protected SceneObject? _sticker;
    [Serialized] protected SceneObject? _counterSticker;
    [Serialized] protected Text? _cardsCounter;
    [Serialized] protected Graphic[] _stars = [];
    [Serialized] protected RawImage? _back;
    [Serialized] protected SceneObject? _greyBack;
    /// <summary>
    /// Set when the face is drawn as collected; SetIcon refuses pictures until then, so
    /// InitializeCard has to come first.
    /// </summary>
    protected bool _collected;
    /// <summary>
    /// While true, SetBack ignores the picture it is given. It is protected, so a derived class can
    /// set it.
    /// </summary>
    protected bool _isLegend;
    Action<int>? _cardClicked;
    int _id;

    /// <summary>The distance between two stars' centres on the plate.</summary>
    public const float StarStep = 30f;

    static readonly Color StarOn = new(1f, 0.8f, 0.2f);
    static readonly Color StarOff = new(0.45f, 0.42f, 0.5f);
    static readonly Color PlateOff = new(0.55f, 0.53f, 0.6f);

    public int Id => _id;

    public bool Collected => _collected;

    /// <summary>
    /// Ranks outside 1 to 5 fall to the last, muted colour; uncollected names ask for it on purpose
    /// by passing 0.
    /// </summary>
    public static Color GetColor(int rank) => rank switch
    {
        1 => new Color(0.835f, 0.537f, 0.012f),
        2 => new Color(0.239f, 0.443f, 0.016f),
        3 => new Color(0.906f, 0.255f, 0.003f),
        4 => new Color(0.882f, 0f, 0.698f),
        5 => new Color(0.443f, 0.031f, 0.694f),
        _ => new Color(0.36f, 0.294f, 0.38f),
    };

    public void InitializeCard(CollectionCardData card, PlayerCardsCollectionData? state, bool isCollected, Action<int>? cardClicked, bool isNew, bool isHoliday = false)
    {
        (_cardClicked, _id) = (cardClicked, card.Id);
        if (isCollected)
            DrawCollectedCard(card, isNew);
        else
            DrawUncollectedCard(card, isHoliday);
        // Has to follow the drawing: DrawCollectedCard may switch the new sticker on, and a card
        // with duplicates switches it off again.
        CountDuplicates(card, state);
    }

    /// <summary>Only a face drawn as collected takes its picture.</summary>
    public void SetIcon(Texture? texture)
    {
        if (texture == null || !_collected || _icon == null)
            return;
        _icon.Texture = texture;
        _icon.Owner.SetActive(true);
        _animLoad?.SetActive(false);
    }

    public void SetBack(Texture? texture)
    {
        if (_isLegend || texture == null || _back == null)
            return;
        _back.Texture = texture;
        _back.Owner.SetActive(true);
        _animLoad?.SetActive(false);
    }

    public void AddCardsCount(int count)
    {
        if (_counterSticker == null)
            return;
        // A count below 1 hides the sticker and leaves its old text, which is rewritten before the
        // sticker is next shown with a count.
        _counterSticker.SetActive(count >= 1);
        if (count >= 1 && _cardsCounter != null)
            _cardsCounter.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", count);
    }

    public void CardClicked() => _cardClicked?.Invoke(_id);

    internal void Wire(RawImage icon, SceneObject load, Shape plate, Text name, SceneObject sticker, SceneObject counter, Text count, Graphic[] stars, RawImage back, SceneObject grey)
    {
        (_icon, _animLoad, _title, _name, _sticker, _counterSticker, _cardsCounter, _stars, _back, _greyBack) = (icon, load, plate, name, sticker, counter, count, stars, back, grey);
    }

    void DrawCollectedCard(CollectionCardData card, bool isNew)
    {
        if (_title != null)
            _title.Color = GetColor(card.Rank);
        Stars(card.Rank, StarOn);
        _sticker?.SetActive(isNew);
        WriteName(card, GetColor(card.Rank));
        // The loading animation runs until SetIcon or SetBack receives a texture; a null texture
        // leaves it running.
        _animLoad?.SetActive(true);
        _greyBack?.SetActive(false);
        _collected = true;
    }

    void DrawUncollectedCard(CollectionCardData card, bool isHoliday)
    {
        if (_title != null)
            _title.Color = PlateOff;
        Stars(card.Rank, StarOff);
        WriteName(card, GetColor(0));
        _icon?.Owner.SetActive(false);
        // A holiday card shows the loading animation in place of the grey back, until SetBack
        // brings its picture.
        _animLoad?.SetActive(isHoliday);
        _greyBack?.SetActive(!isHoliday);
    }

    void WriteName(CollectionCardData card, Color color)
    {
        if (_name == null)
            return;
        _name.Text = card.Name;
        _name.Color = color;
    }

    /// <summary>As many stars as the rank, centred on the plate.</summary>
    void Stars(int rank, Color color)
    {
        for (var i = 0; i < _stars.Length; i++)
        {
            // Stars past the rank are hidden, so rank 0 shows none, and a rank above the array's
            // length shows just the stars there are.
            _stars[i].Owner.SetActive(i < rank);
            _stars[i].Color = color;
            // Half of (rank - 1) is the middle index. Rank 3 gives x of -30, 0 and 30; rank 4
            // gives -45, -15, 15 and 45.
            _stars[i].Owner.Rect.AnchoredPosition = new System.Numerics.Vector2((i - (rank - 1) / 2f) * StarStep, 0f);
        }
    }

    /// <summary>Copies beyond the first show as "+n"; once the album's first reward is paid every copy counts.</summary>
    void CountDuplicates(CollectionCardData card, PlayerCardsCollectionData? state)
    {
        if (state == null || !state.Cards.TryGetValue(card.Id, out var held))
        {
            _counterSticker?.SetActive(false);
            return;
        }
        var c = held.Count;
        // A single copy gets the counter only after the reward is paid; otherwise it leaves the
        // new sticker as it was drawn.
        if (c > 1 || (c == 1 && state.RewardRecieved))
        {
            _sticker?.SetActive(false);
            // Three copies show "+2" before the reward is paid and "+3" after it.
            AddCardsCount(state.RewardRecieved ? c : c - 1);
        }
        else
        {
            _counterSticker?.SetActive(false);
        }
    }
}
