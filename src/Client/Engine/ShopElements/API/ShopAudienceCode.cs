/*
 * Holds the audience texts as constants. ParseShopElementsCommand fills ShopElementData.Audience
 * by splitting the server's expression at commas without trimming, so an entry that follows a
 * comma and a space keeps that space and does not equal its constant.
 */
namespace Engine.ShopElements.API;

/// <summary>The audience words of a shop element; each names a payer status or a payer flag.</summary>
public static class ShopAudienceCode
{
    public const string All = "all";
    public const string NotPayer = "not_payer";
    public const string NotActivePayer = "not_active_payer";
    /// <summary>
    /// A single entry despite its spaces: the parser splits only at commas, so this whole text
    /// arrives as one item.
    /// </summary>
    public const string NotPayerOrNotActivePayer = "not_payer OR not_active_payer";
    public const string ActivePayer = "active_payer";
    public const string SpendLow = "spend_low";
    public const string SpendMid = "spend_mid";
    public const string SpendHigh = "spend_high";
    public const string SpendAny = "spend_any";
    public const string PurCnt1 = "pur_cnt_1";
    public const string PurCnt23 = "pur_cnt_2_3";
    public const string PurCnt3Plus = "pur_cnt_3plus";
    public const string PurTrLow = "pur_tr_low";
    public const string PurTrMid = "pur_tr_mid";
    public const string PurTrHigh = "pur_tr_high";
    public const string PredictSpend = "predict_spend";
    public const string PredictNotSpend = "predict_not_spend";
}
