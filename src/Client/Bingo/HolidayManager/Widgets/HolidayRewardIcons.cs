using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Rewards.Impl;

namespace HolidayManager.Widgets;

/// <summary>
/// The icons of the rewards holiday games hand out, by currency id under "Currency/": tickets, boosters, card
/// packs, and the holiday's own currency, which is the current holiday's picture.
/// </summary>
public static class HolidayRewardIcons
{
    [ViewTemplate("Currency/ticket")]
    static SceneObject Ticket(TemplateBuilder t) => Picture(t, "ticket", "ticket");

    [ViewTemplate("Currency/single_daub")]
    static SceneObject SingleDaub(TemplateBuilder t) => Picture(t, "single_daub", "single_daub");

    [ViewTemplate("Currency/double_daub")]
    static SceneObject DoubleDaub(TemplateBuilder t) => Picture(t, "double_daub", "double_daub");

    [ViewTemplate("Currency/instant_win")]
    static SceneObject InstantWin(TemplateBuilder t) => Picture(t, "instant_win", "instant_win");

    [ViewTemplate("Currency/double_xp")]
    static SceneObject DoubleXp(TemplateBuilder t) => Picture(t, "double_xp", "double_xp");

    [ViewTemplate("Currency/double_payout")]
    static SceneObject DoublePayout(TemplateBuilder t) => Picture(t, "double_payout", "double_payout");

    [ViewTemplate("Currency/column_daub")]
    static SceneObject ColumnDaub(TemplateBuilder t) => Picture(t, "column_daub", "column_daub");

    [ViewTemplate("Currency/common_pack", "Currency/free_pack", "Currency/uncommon_pack", "Currency/rare_pack", "Currency/epic_pack", "Currency/legendary_pack",
        "Currency/event_epic_pack", "Currency/event_legendary_pack")]
    static SceneObject Pack(TemplateBuilder t) => Picture(t, "pack", "card_pack");

    /// <summary>Holiday currency in a reward list: whichever holiday runs shows its own picture.</summary>
    [ViewTemplate("Currency/" + API.HolidayManagerEventConstants.holiday_currency)]
    static SceneObject HolidayCurrency(TemplateBuilder t) => t.Root("holiday_currency", root =>
    {
        root.Stretch().Add(out HolidayCurrencyIcon icon);
        icon.Wire(root.Node("Frame").Stretch().Object, false);
    });

    static SceneObject Picture(TemplateBuilder t, string name, string picture) => t.Root(name, root =>
        root.Stretch().Image("Picture", RewardsArt.ItemSprite(picture)).Stretch().Get<Image>().RaycastTarget = false);
}
