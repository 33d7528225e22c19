/*
 * Hands a parsed countries board to its listeners, such as the nations tab.
 */
namespace NationsRank;

public sealed record NationsRankCountriesNotice(NationsRankCountryData[] Countries, bool HasPreviousResult);
