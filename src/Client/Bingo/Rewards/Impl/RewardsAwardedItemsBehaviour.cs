/*
 * Holds the row of won items, one slot per kind with an icon and a counter, and keeps icon colour
 * in step with what has arrived. Build makes the panel inactive, with every icon grey, and fills
 * the fields. Other panels read the icon transforms as flight targets and then call the Add
 * methods, which raise the counter and turn the icon white. The holiday slot is optional: showing
 * or hiding it re-spaces the whole row. A note under the panel depends on the tickets counter, so
 * the ticket methods also control it.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Platform;

namespace Rewards.Impl;

/// <summary>The panel of everything won this round: the other panels fly their items into its icons.</summary>
public sealed class RewardsAwardedItemsBehaviour : RewardsBaseBehaviour
{
    static readonly Color Grey = new(0.58f, 0.58f, 0.58f, 1f);
    const string BingoNoteTerm = "ui_bingo_pays_xp";
    /// <summary>
    /// Slot centres from left to right, 140 apart. A slot is 120 wide, so the outer edges reach 270
    /// of the 300 on each side of the panel's middle.
    /// </summary>
    static readonly float[] FourSlots = [-210f, -70f, 70f, 210f];
    /// <summary>
    /// Five slots close up to 116 apart, which puts the outer edges at 292, still inside the
    /// 600-wide panel.
    /// </summary>
    static readonly float[] FiveSlots = [-232f, -116f, 0f, 116f, 232f];

    [Serialized] AnimatedCounterBehaviour? _ticketsCounter;
    [Serialized] AnimatedCounterBehaviour? _boostersCounter;
    [Serialized] AnimatedCounterBehaviour? _puzzlesCounter;
    [Serialized] AnimatedCounterBehaviour? _cardsPacksCounter;
    [Serialized] AnimatedCounterBehaviour? _holidayCounter;
    [Serialized] RectTransform? _tickets;
    [Serialized] RectTransform? _boosters;
    [Serialized] RectTransform? _puzzles;
    [Serialized] RectTransform? _cardsPacks;
    [Serialized] RectTransform? _holiday;
    [Serialized] SceneObject? _bingoNote;

    public RectTransform? Tickets => _tickets;

    public RectTransform? Boosters => _boosters;

    public RectTransform? Puzzles => _puzzles;

    public RectTransform? CardsPacksCollections => _cardsPacks;

    public RectTransform? Holidays => _holiday;

    public int TicketsValue => _ticketsCounter?.Value ?? 0;

    public int BoostersValue => _boostersCounter?.Value ?? 0;

    public int PuzzlesValue => _puzzlesCounter?.Value ?? 0;

    public void AddTickets(int amount)
    {
        Add(_ticketsCounter, _tickets, amount);
        if (amount > 0)
            _bingoNote?.SetActive(false);
    }

    /// <summary>
    /// A round with bingos and no coins says why: a bingo pays experience, and coins come from the coin cells, the
    /// chests and the wheel. The note goes as soon as coins arrive.
    /// </summary>
    public void ShowBingoNote(bool hadBingos) => _bingoNote?.SetActive(hadBingos && (_ticketsCounter?.Value ?? 0) < 1);

    public void AddBoosters(int amount) => Add(_boostersCounter, _boosters, amount);

    public void AddPuzzles(int amount) => Add(_puzzlesCounter, _puzzles, amount);

    public void AddCardsPack(int amount) => Add(_cardsPacksCounter, _cardsPacks, amount);

    public void AddHolidaysCurrency(int amount) => Add(_holidayCounter, _holiday, amount);

    public void SetTickets(int amount)
    {
        Set(_ticketsCounter, _tickets, amount);
        if (amount > 0)
            _bingoNote?.SetActive(false);
    }

    public void SetBoosters(int amount) => Set(_boostersCounter, _boosters, amount);

    /// <summary>
    /// Changes only the number. The icon keeps its colour, so a starting 0 stays grey until
    /// AddHolidaysCurrency brings a positive amount.
    /// </summary>
    public void SetHolidayCurrency(int amount) => _holidayCounter?.SetValue(amount);

    public void SetHolidayCounterVisibility(bool visible)
    {
        // The icon's parent is the slot node made in Item, which also holds the counter.
        if (_holiday?.Parent is not { } item)
            return;
        // The whole item, counter too: a bare counter left behind draws over the card packs' one.
        item.Owner.SetActive(visible);
        // Showing or hiding the slot resets its icon to grey, so call this before adding currency,
        // not after.
        Tint(_holiday, Grey);
        // The list's order is the order on screen, and its length picks the spacing.
        Arrange(visible ? [_tickets, _boosters, _puzzles, _cardsPacks, _holiday] : [_tickets, _boosters, _puzzles, _cardsPacks]);
    }

    /// <summary>
    /// Takes four or five icons: five use the tight spacing, any other length the wide one, which
    /// has only four positions.
    /// </summary>
    static void Arrange(RectTransform?[] icons)
    {
        var xs = icons.Length == FiveSlots.Length ? FiveSlots : FourSlots;
        for (var i = 0; i < icons.Length; i++)
        {
            // Moves the slot rather than the icon, so the counter goes along, and keeps its
            // height. A missing icon leaves its position empty instead of shifting the others.
            if (icons[i]?.Parent is { } item)
                item.AnchoredPosition = item.AnchoredPosition with { X = xs[i] };
        }
    }

    /// <summary>
    /// Amounts add up over the screen's life. An amount of 0 leaves the icon as it is, so a kind
    /// that won nothing stays grey.
    /// </summary>
    static void Add(AnimatedCounterBehaviour? counter, RectTransform? icon, int amount)
    {
        counter?.AddValue(amount);
        if (amount > 0)
            Tint(icon, Color.White);
    }

    /// <summary>
    /// Replaces the count instead of adding to it. Setting 0 does not turn a white icon grey again.
    /// </summary>
    static void Set(AnimatedCounterBehaviour? counter, RectTransform? icon, int amount)
    {
        counter?.SetValue(amount);
        if (amount > 0)
            Tint(icon, Color.White);
    }

    static void Tint(RectTransform? icon, Color color)
    {
        if (icon?.Owner.GetComponent<Graphic>() is { } picture)
            picture.Color = color;
    }

    /// <summary>The row of won items, each icon grey until something of its kind arrives.</summary>
    internal static RewardsAwardedItemsBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "AwardedItems", 600f, 250f).Inactive();
        var view = node.Object.AddComponent<RewardsAwardedItemsBehaviour>();
        RewardsArt.Title(node, "Title", "YOU WON", 34f).Localized("ui_you_won").Top(0f, -14f).Size(560f, 46f);
        (view._tickets, view._ticketsCounter) = Item(node, "Tickets", RewardsArt.TicketIcon, -210f);
        (view._boosters, view._boostersCounter) = Item(node, "Boosters", (p, n, s) => RewardsArt.BoosterIcon(p, n, s), -70f);
        (view._puzzles, view._puzzlesCounter) = Item(node, "Puzzles", RewardsArt.PuzzleIcon, 70f);
        (view._cardsPacks, view._cardsPacksCounter) = Item(node, "CardsPacks", RewardsArt.PackIcon, 210f);
        (view._holiday, view._holidayCounter) = Item(node, "Holiday", RewardsArt.HolidayIcon, FiveSlots[4]);
        // The holiday slot stays hidden until SetHolidayCounterVisibility shows it and moves the
        // other four closer together.
        view._holiday.Parent!.Owner.SetActive(false);
        var note = node.Text("BingoNote", "", 24f, RewardsArt.Cream, Platform.Text.TextAlignment.MiddleCenter).Localized(BingoNoteTerm).Bottom(0f, -64f).Size(600f, 60f);
        var words = note.Get<Platform.Text.TextBase>();
        (words.Wrap, words.AutoSize, words.MinSize, words.MaxSize) = (true, true, 18f, 24f);
        // A phone's screen has room below the panel for three lines at the size that reads there.
        note.OnPhone(p => p.Bottom(0f, -128f).Size(680f, 124f).FontSize(RewardsArt.PhoneText).MinFontSize(RewardsArt.PhoneText));
        // Starts hidden; ShowBingoNote decides once the round's bingo count is known.
        view._bingoNote = note.Inactive().Object;
        return view;
    }

    /// <summary>
    /// Makes one slot, centred x from the panel's middle, and returns the icon and counter that the
    /// Add and Set methods need as a pair.
    /// </summary>
    static (RectTransform Icon, AnimatedCounterBehaviour Counter) Item(NodeBuilder panel, string name, Func<NodeBuilder, string, float, NodeBuilder> icon, float x)
    {
        var slot = panel.Node(name).Center(x, -20f).Size(120f, 160f);
        var picture = icon(slot, name + "Icon", 84f).Top(0f, 0f);
        picture.Get<Graphic>().Color = Grey;
        var counter = RewardsArt.Counter(slot, name + "Counter", 40f, RewardsArt.Cream);
        // The counter hangs from the slot's bottom middle. At 140 wide it reaches 10 past the slot
        // on each side.
        counter.Owner.Rect.AnchorMin = new System.Numerics.Vector2(0.5f, 0f);
        counter.Owner.Rect.AnchorMax = new System.Numerics.Vector2(0.5f, 0f);
        counter.Owner.Rect.Pivot = new System.Numerics.Vector2(0.5f, 0f);
        counter.Owner.Rect.SizeDelta = new System.Numerics.Vector2(140f, 50f);
        return (picture.Object.Rect, counter);
    }
}
