/*
 * Maps an audience word to one test on the payer profile: All passes everyone, the four payer
 * words compare Status, and the remaining known words return a flag the profile already carries.
 * Nothing is computed or stored here. CheckAudienceConditionCommand calls it for the words of an
 * element until one holds.
 */
using Engine.ShopElements.API;
using Engine.Users.API;

namespace Engine.ShopElements.Impl;

/// <summary>Whether an audience word holds for a payer profile; words are whole texts, case included, and unknown words hold for nobody.</summary>
public static class ShopAudience
{
    /// <summary>
    /// A payer with Status NotActivePayer passes both NotActivePayer and NotPayerOrNotActivePayer,
    /// but not ActivePayer. A new word needs its own arm, or it falls to the last one and fails.
    /// </summary>
    public static bool Holds(string word, PayerInfoData payer) => word switch
    {
        ShopAudienceCode.All => true,
        ShopAudienceCode.NotPayer => payer.Status == PayerStatus.NotPayer,
        ShopAudienceCode.NotActivePayer => payer.Status == PayerStatus.NotActivePayer,
        ShopAudienceCode.NotPayerOrNotActivePayer => payer.Status is PayerStatus.NotPayer or PayerStatus.NotActivePayer,
        ShopAudienceCode.ActivePayer => payer.Status == PayerStatus.ActivePayer,
        ShopAudienceCode.SpendLow => payer.SpendLow,
        ShopAudienceCode.SpendMid => payer.SpendMid,
        ShopAudienceCode.SpendHigh => payer.SpendHigh,
        ShopAudienceCode.SpendAny => payer.SpendAny,
        ShopAudienceCode.PurCnt1 => payer.PurCnt1,
        ShopAudienceCode.PurCnt23 => payer.PurCnt23,
        ShopAudienceCode.PurCnt3Plus => payer.PurCnt3Plus,
        ShopAudienceCode.PurTrLow => payer.PurTrLow,
        ShopAudienceCode.PurTrMid => payer.PurTrMid,
        ShopAudienceCode.PurTrHigh => payer.PurTrHigh,
        ShopAudienceCode.PredictSpend => payer.PredictSpend,
        ShopAudienceCode.PredictNotSpend => payer.PredictNotSpend,
        _ => false,
    };
}
