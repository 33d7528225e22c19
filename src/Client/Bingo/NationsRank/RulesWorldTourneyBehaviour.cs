/*
 * Lays out the tournament rules popup and fills it with data handed in from outside. Build puts
 * two pages, prizes and rules, in the same area of one panel and keeps the labels of each tier row
 * in _listItems. InitData later finds those rows by tier code, and SetCountry writes the player's
 * country and flag. The click handlers swap the pages and pass the event on through CollectAction
 * and OverviewAction, which do nothing until they are set.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Project.Profile;
using Project.UI;
using Rewards.Impl;

namespace NationsRank;

/// <summary>The world tournament's rules: the week's medal tiers with their share of players and awards, and how the ranking works.</summary>
public sealed class RulesWorldTourneyBehaviour : LayeredUIComponentBehaviour
{
    const string AmountParameter = "AMOUNT";
    const string CountryTerm = "countries/{0}";

    /// <summary>The slot of one tier; a class of fields, so a copy of the view points into the copy.</summary>
    [Serializable]
    public sealed class Item
    {
        /// <summary>
        /// The tier code from LeaguesSO.Codes, and the key InitData searches by; it must equal the
        /// code of the incoming tier exactly, including case.
        /// </summary>
        public string Name = string.Empty;
        public LocalizationParams? TxtTitle;
        public TextBase? TxtAwardBoosters;
        public TextBase? TxtAwardTickets;
    }

    [Serialized] List<Item> _listItems = [];
    [Serialized] SceneObject? _contOverview;
    [Serialized] SceneObject? _contRules;
    [Serialized] Image? _imgFlagIcon;
    [Serialized] LocalizedText? _txtCountryName;
    /// <summary>
    /// Filled on the first SetCountry call that has a flag image, then reused.
    /// </summary>
    CountriesSO? _countries;

    public Action? CollectAction { get; set; }

    public Action? OverviewAction { get; set; }

    /// <summary>Fills the slot of each tier by its code; tiers without a slot are passed by.</summary>
    public void InitData(NationsRankTournamentLeague[]? tiers)
    {
        // A null list counts as empty, so the rows keep whatever they showed before.
        foreach (var tier in tiers ?? [])
        {
            if (_listItems.Find(i => i.Name == tier.Code) is not { } slot)
                continue;
            // A tier without an award writes 0 rather than leaving a number from an earlier fill.
            if (slot.TxtAwardBoosters != null)
                slot.TxtAwardBoosters.Text = (tier.Award?.Boosters ?? 0).ToString(CultureInfo.InvariantCulture);
            if (slot.TxtAwardTickets != null)
                slot.TxtAwardTickets.Text = (tier.Award?.Credits ?? 0).ToString(CultureInfo.InvariantCulture);
            // Set for place tiers too, though only a title whose text uses the parameter shows it.
            // A share of 0.135 becomes 13.5 and then 14, the even neighbour.
            slot.TxtTitle?.SetParameterValue(AmountParameter, Percent(tier.PercentUsers).ToString(CultureInfo.InvariantCulture), false);
        }
    }

    /// <summary>The share as a whole percent, halves to even (0.125 reads 12).</summary>
    public static short Percent(decimal share) => (short)Math.Round(share * 100m, MidpointRounding.ToEven);

    public void SetCountry(string? code)
    {
        // The country name comes from localization: the code is put into the term, and a null code
        // leaves just "countries/".
        if (_txtCountryName != null)
            _txtCountryName.Term = string.Format(CultureInfo.InvariantCulture, CountryTerm, code);
        if (_imgFlagIcon != null)
        {
            // A code that is not in the list gives a null sprite, and the next line then makes the
            // image transparent; a later known code turns it white again, so the flag shows in its
            // own colours.
            _imgFlagIcon.Sprite = (_countries ??= ProfileArt.Countries()).List.Find(c => c.Code == code)?.Flag;
            _imgFlagIcon.Color = _imgFlagIcon.Sprite == null ? Color.Clear : Color.White;
        }
    }

    /// <summary>Until the tiers are known each share reads 0, not the bare parameter.</summary>
    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var item in _listItems)
            item.TxtTitle?.SetParameterValue(AmountParameter, "0", false);
    }

    public void OnOverviewClick()
    {
        SoundManager?.Play(Engine.Audio.API.Consts.SoundsCode.Click);
        // The pages cover the same area, so one goes off as the other comes on. The action runs
        // after the swap and lets the owner fill the prizes again.
        _contOverview?.SetActive(true);
        _contRules?.SetActive(false);
        OverviewAction?.Invoke();
    }

    /// <summary>
    /// Raises no action, unlike the prizes button, because the rules page holds only fixed
    /// localized texts.
    /// </summary>
    public void OnRulesClick()
    {
        SoundManager?.Play(Engine.Audio.API.Consts.SoundsCode.Click);
        _contOverview?.SetActive(false);
        _contRules?.SetActive(true);
    }

    public void OnCloseClick() => CollectAction?.Invoke();

    [ViewTemplate("Popups/RulesWorldTourney", "popups/rules_world_tourney")]
    static SceneObject Build(TemplateBuilder t) => t.Root("RulesWorldTourney", root =>
    {
        root.Stretch().Add(out RulesWorldTourneyBehaviour view);
        root.Element("RulesWorldTourney", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1300, 940, out var title, out var close);
        title.Text = "WORLD TOURNAMENT";
        var localized = title.Owner.AddComponent<LocalizedText>();
        (localized.Modifier, localized.Term) = (TextModifier.UpperCase, "LOBBY_WORLD_TOURNAMENT");
        close.OnClick(view, nameof(OnCloseClick));
        panel.ShapeButton("BtnOverview", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber), "PRIZES", 32).Localized("ui_tourney_overview", TextModifier.UpperCase)
            .TopLeft(60, -110).Size(280, 76).OnClick(view, nameof(OnOverviewClick));
        panel.ShapeButton("BtnRules", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "RULES", 32).Localized("ui_tourney_rules", TextModifier.UpperCase)
            .TopLeft(360, -110).Size(280, 76).OnClick(view, nameof(OnRulesClick));

        var country = panel.Shape("Country", LobbyArt.Bar).TopRight(-60, -106).Size(560, 84);
        country.Get<Shape>().RaycastTarget = false;
        country.Label("Caption", "You play for", 24, LobbyArt.Lilac, TextAlignment.MiddleLeft).Localized("ui_tourney_you_play_for").Left(20, 0).Size(190, 60)
            // A phone shows the popup small: the caption grows there, on two lines if it must.
            .OnPhone(p => p.Size(184, 80).FontSize(WorldTournamentTabBehaviour.PhoneText));
        // No sprite is known at build time, so the flag starts transparent and SetCountry reveals
        // it.
        view._imgFlagIcon = country.Image("Flag", null).Left(214, 0).Size(84, 56).Get<Image>();
        (view._imgFlagIcon.RaycastTarget, view._imgFlagIcon.PreserveAspect, view._imgFlagIcon.Color) = (false, true, Color.Clear);
        var name = country.Label("CountryName", "", 32, Color.White, TextAlignment.MiddleLeft).Stretch(312, 0, 16, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        view._txtCountryName = name.Object.AddComponent<LocalizedText>();

        var overview = panel.Node("Overview").Stretch(60, 210, 60, 40);
        view._contOverview = overview.Object;
        overview.Label("Heading", "Weekly league rewards", 30, LobbyArt.Gold).Localized("ui_tourney_week_rewards").Top(0, 0).Size(1100, 50).Outline(LobbyArt.Ink, 2f, -2f);
        // The order of the codes is the order of the rows from top to bottom. A code added there
        // gets its row here, and InitData can fill it without further changes.
        for (var i = 0; i < LeaguesSO.Codes.Length; i++)
            view._listItems.Add(Tier(overview, LeaguesSO.Codes[i], i));

        // Takes the same margins as the prizes page and starts inactive, so the popup opens on the
        // prizes.
        var rules = panel.Shape("Rules", LobbyArt.Well).Stretch(60, 210, 60, 40).Inactive();
        rules.Get<Shape>().RaycastTarget = false;
        view._contRules = rules.Object;
        rules.Image("Cup", LeaguesSO.CupSprite("place1")).Top(0, -30).Size(150, 150).Get<Image>().RaycastTarget = false;
        string[] paragraphs = ["ui_tourney_rules_text", "ui_tourney_rules_country_text", "ui_tourney_rules_tiers_text"];
        for (var p = 0; p < paragraphs.Length; p++)
        {
            // Each paragraph is 120 high and starts 130 below the last, at -200, -330 and -460,
            // which leaves a gap of 10. A text longer than its box needs this step raised as well.
            rules.Label("Text" + (p + 1).ToString(CultureInfo.InvariantCulture), "", 30, Color.White, TextAlignment.MiddleCenter).Localized(paragraphs[p])
                .Top(0, -200 - p * 130).Size(1040, 120).Get<TextBase>().Wrap = true;
        }
    });

    /// <summary>One tier: its cup, its title (a place, or the share of players) and its boosters and tickets.</summary>
    static Item Tier(NodeBuilder parent, string code, int index)
    {
        const float Height = 80f;
        // Rows alternate two shades and step by 90, the height plus a gap of 10: index 0 sits at
        // -60, index 1 at -150, index 2 at -240.
        var row = parent.Shape("Tier_" + code, new ShapeStyle(index % 2 == 0 ? LobbyArt.Dusk.WithAlpha(0.9f) : LobbyArt.Night.WithAlpha(0.9f), 24f, 2f, LobbyArt.Lilac.WithAlpha(0.35f)))
            .Top(0, -60 - index * (Height + 10)).Size(1140, Height);
        row.Get<Shape>().RaycastTarget = false;
        row.Image("Cup", LeaguesSO.CupSprite(code)).Left(20, 0).Size(70, 70).Get<Image>().RaycastTarget = false;
        // A place has a title of its own, so "place1" uses "ui_tourney_tier_place1". Every other
        // code shares one term, and the AMOUNT parameter supplies its share of players.
        var term = code.StartsWith("place", StringComparison.Ordinal) ? "ui_tourney_tier_" + code : "ui_tourney_tier_top";
        var titleText = row.Label("Title", code, 32, Color.White, TextAlignment.MiddleLeft).Localized(term).Left(110, 0).Size(520, Height)
            .Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        // The parameters sit on the same object as the localized title. Name takes the code
        // unchanged, since InitData compares against it.
        var item = new Item { Name = code, TxtTitle = titleText.Object.AddComponent<LocalizationParams>() };
        RewardsArt.BoosterIcon(row, "BoosterIcon", 56).Right(-420, 0);
        item.TxtAwardBoosters = row.Label("Boosters", "0", 34, LobbyArt.Gold, TextAlignment.MiddleLeft).Right(-290, 0).Size(120, Height).Get<TextBase>();
        RewardsArt.TicketIcon(row, "TicketIcon", 56).Right(-200, 0);
        item.TxtAwardTickets = row.Label("Tickets", "0", 34, LobbyArt.Gold, TextAlignment.MiddleLeft).Right(-30, 0).Size(160, Height).Get<TextBase>();
        return item;
    }
}
