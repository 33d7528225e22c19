using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.API;

/// <summary>The holiday currency id and the lookups of holiday pictures by currency, holiday and chest.</summary>
public static class HolidayManagerEventConstants
{
    public const string chest = "chest";
    public const string holiday_currency = "holiday_currency";
    public const string RewardViewPath = "HolidayManagerGames/Elements/total_reward_element";
    const string CurrencyFolder = "Currency/";

    /// <summary>The icon of a currency id; null for an id that is not one plain name or has no icon.</summary>
    public static SceneObject? GetCurrencyIcon(string currencyId) =>
        BuiltInResources.NamedPath(CurrencyFolder, currencyId) is { } path ? BuiltInResources.Load<SceneObject>(path) : null;

    public static string GetChestIconAddress(string holidayId, int chestId) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "HolidayManagerGames/{0}/Chests/Chest{1}", holidayId, chestId);

    public static SceneObject? GetRewardView() => BuiltInResources.Load<SceneObject>(RewardViewPath);
}
