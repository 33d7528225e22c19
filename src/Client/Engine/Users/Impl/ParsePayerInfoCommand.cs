using Engine.Users.API;
using Engine.FirebaseRemoteConfig;
using Framework;

namespace Engine.Users.Impl;

/// <summary>
/// Derives the payer's segment flags. Each band sets exactly one flag from the current values and clears the
/// others, so a player who moved to a higher band no longer matches offers meant for the lower one.
/// </summary>
public sealed class ParsePayerInfoCommand : Command, ISimpleCommand
{
    const float SpendMidFrom = 20f;
    const float SpendMidTo = 70f;
    const float PurchaseMidFrom = 7f;
    const float PurchaseMidTo = 15f;

    public void Execute()
    {
        var proxy = GetProxy<IPlayerProxy>();
        if (proxy == null)
            return;
        var payer = proxy.PayerInfo;
        payer.SpendLow = payer.Sum < SpendMidFrom;
        payer.SpendMid = payer.Sum is >= SpendMidFrom and <= SpendMidTo;
        payer.SpendHigh = payer.Sum > SpendMidTo;
        payer.SpendAny = payer.Sum > 0f;
        payer.PurCnt1 = payer.Count == 1;
        payer.PurCnt23 = payer.Count is 2 or 3;
        payer.PurCnt3Plus = payer.Count >= 4;
        payer.PurTrLow = payer.Max < PurchaseMidFrom;
        payer.PurTrMid = payer.Max is >= PurchaseMidFrom and <= PurchaseMidTo;
        payer.PurTrHigh = payer.Max > PurchaseMidTo;
        if (GetProxy<FirebaseRemoteConfigProxy>() is { } remote)
        {
            payer.PredictSpend = IsTrue(remote.GetValue(FirebaseRemoteConfigParameterName.PredictSpend));
            payer.PredictNotSpend = IsTrue(remote.GetValue(FirebaseRemoteConfigParameterName.PredictNotSpend));
        }
        proxy.PayerInfo = payer;
    }

    static bool IsTrue(string value) => bool.TryParse(value, out var flag) && flag;
}
