using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Rewards.API;
using System.Globalization;

namespace Rewards.Impl;

/// <summary>The level-up fly-out: the new level and its award, whose items fly into the awarded-items panel one by one.</summary>
public sealed class RewardsLevelUpBehaviour : RewardsBaseBehaviour
{
    const string NumberFormat = "{0}";

    [Serialized] List<PackIcon> _packIcons = [];
    [Serialized] float _flyAwardsDuration = 0.25f;
    [Serialized] TextBase? _txtNewLevel;
    [Serialized] AnimatedCounterBehaviour? _ticketsCounter;
    [Serialized] AnimatedCounterBehaviour? _boostersCounter;
    [Serialized] AnimatedCounterBehaviour? _cardsPackCounter;
    [Serialized] RectTransform? _tickets;
    [Serialized] RectTransform? _boosters;
    [Serialized] RectTransform? _cardsPacks;
    [Serialized] RectTransform? _anchor;
    AwardData _award;
    int _flying;

    public float FlyAwardsDuration => _flyAwardsDuration;

    /// <summary>Every item of the last <see cref="FlyAwards"/> has reached the awarded-items panel.</summary>
    public bool AwardsLanded => _flying == 0;

    public void SetLevelInfo(int level, AwardData award)
    {
        _award = award;
        if (_txtNewLevel != null)
            _txtNewLevel.Text = string.Format(CultureInfo.InvariantCulture, NumberFormat, level);
        _ticketsCounter?.SetValue(award.Tickets);
        _boostersCounter?.SetValue(award.Boosters);
        _cardsPackCounter?.SetValue(string.IsNullOrEmpty(award.CardsPackCode) ? 0 : 1);
    }

    /// <summary>Tickets, then boosters, then the card pack, each only when won; returns the seconds it takes.</summary>
    public float FlyAwards(RewardsAwardedItemsBehaviour awardedItems)
    {
        var sequence = NewSequence();
        _flying = 0;
        Fly(sequence, _tickets, _ticketsCounter, awardedItems.Tickets, n =>
        {
            PlaySound("reward_tickets");
            awardedItems.AddTickets(n);
        });
        Fly(sequence, _boosters, _boostersCounter, awardedItems.Boosters, n =>
        {
            PlaySound("reward_boosters");
            awardedItems.AddBoosters(n);
        });
        // A pack with no picture of its own keeps the card-pack picture; an empty sprite would draw a white square.
        if (_cardsPacks?.Owner.GetComponent<Image>() is { } packPicture && _packIcons.Find(icon => icon.Code == _award.CardsPackCode)?.Sprite is { } packSprite)
            packPicture.Sprite = packSprite;
        Fly(sequence, _cardsPacks, _cardsPackCounter, awardedItems.CardsPacksCollections, n =>
        {
            PlaySound("collection_card_add");
            awardedItems.AddCardsPack(n);
        });
        return Seconds(sequence);
    }

    void Fly(Sequence sequence, RectTransform? icon, AnimatedCounterBehaviour? counter, RectTransform? target, Action<int> arrive)
    {
        if (icon == null || counter == null || counter.Value <= 0 || _anchor == null)
            return;
        var d = _flyAwardsDuration;
        _flying++;
        sequence.AppendCallback(() =>
        {
            PlaySound("prize_fly_out");
            icon.Owner.SetActive(true);
        });
        sequence.Append(icon.MoveTo(_anchor.Position, d).SetEase(Ease.OutQuad));
        sequence.Join(icon.SizeTo(_anchor.SizeDelta, d));
        sequence.AppendCallback(() => counter.Owner.SetActive(true));
        sequence.AppendInterval(counter.TweenDuration);
        sequence.AppendCallback(() =>
        {
            var flight = NewSequence();
            if (target != null)
            {
                flight.Append(icon.JumpTo(target.Position, 1f, 1, d));
                flight.Join(icon.SizeTo(target.SizeDelta, d));
            }
            counter.Owner.SetActive(false);
            PlaySound("prize_fly");
        });
        sequence.AppendInterval(d);
        sequence.AppendCallback(() =>
        {
            icon.Owner.SetActive(false);
            _flying--;
            arrive(counter.Value);
        });
    }

    /// <summary>A banner of the new level with the award's items, which fly from it into the won items.</summary>
    internal static RewardsLevelUpBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "LevelUp", 760f, 480f).Center(-240f, 40f).Inactive();
        var view = node.Object.AddComponent<RewardsLevelUpBehaviour>();
        view.ShowDuration = 0.4f;
        RewardsArt.Title(node, "Title", "LEVEL UP!", 64f).Localized("ui_level_up_exclaim").Top(0f, -24f).Size(700f, 80f);
        var star = RewardsArt.Star(node, "Star", 150f).Top(0f, -110f);
        view._txtNewLevel = star.Text("NewLevel", "2", 64f, new Color(0.35f, 0.18f, 0f), TextAlignment.MiddleCenter).Stretch().Get<TextBase>();
        // The items stop under the star, clear of the new level's number, with their count under them. The anchor is
        // set by its foot, as the items are, so that an item moved onto it lands where it stands.
        view._anchor = node.Node("FlyAnchor").Bottom(0f, 90f).Size(110f, 110f).Object.Rect;
        (view._tickets, view._ticketsCounter) = Item(node, "Tickets", RewardsArt.TicketIcon, -220f);
        (view._boosters, view._boostersCounter) = Item(node, "Boosters", (p, n, s) => RewardsArt.BoosterIcon(p, n, s), 0f);
        (view._cardsPacks, view._cardsPackCounter) = Item(node, "CardsPack", RewardsArt.PackIcon, 220f);
        return view;
    }

    static (RectTransform Icon, AnimatedCounterBehaviour Counter) Item(NodeBuilder panel, string name, Func<NodeBuilder, string, float, NodeBuilder> icon, float x)
    {
        // Icon and count show only while the item flies: the icon from its place to the anchor, the count under it.
        var picture = icon(panel, name + "Icon", 96f).Bottom(x, 90f).Inactive();
        var counter = RewardsArt.Counter(panel, name + "Counter", 42f, RewardsArt.Cream, "+");
        counter.Owner.Rect.AnchorMin = counter.Owner.Rect.AnchorMax = counter.Owner.Rect.Pivot = new System.Numerics.Vector2(0.5f, 0f);
        counter.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(0f, 22f);
        counter.Owner.Rect.SizeDelta = new System.Numerics.Vector2(180f, 56f);
        counter.Owner.SetActive(false);
        return (picture.Object.Rect, counter);
    }
}
