/*
 * Updates the payer record, the card layout and the booster switch on the player component. It
 * touches only the server's part of the payer record; the segment flags are derived from it by
 * ParsePayerInfoCommand.
 */
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>Reads what the server counts of the payer, the payer status and the player's round switches.</summary>
public sealed class ParsePlayerPayerStatusCommand : Command, ICustomCommand<RawUserDataNotice>
{
    const string ActivePayer = "active_payer";
    const string NotActivePayer = "not_active_payer";

    public void Execute(RawUserDataNotice notice)
    {
        var raw = notice.RawData;
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null)
            return;
        if (Object(raw, "payerInfo") is { } payer)
        {
            // The copy keeps the status and the segment flags, which this object does not carry.
            player.PayerInfo = player.PayerInfo with
            {
                Sum = DecimalOr(payer, "sum", 0f),
                Count = WholeOr(payer, "cnt", 0),
                Max = DecimalOr(payer, "max", 0f),
            };
        }
        // Starts from the record just updated above, so the new sum, count and maximum survive.
        Text(raw, "payerStatus", v => player.PayerInfo = player.PayerInfo with { Status = ToStatus(v) });
        Enum<CardsLayout>(raw, "payerCardsLayout", v => player.CardsLayout = v);
        Flag(raw, "autoUseBoosters", v => player.AutoUseBoosters = v);
    }

    /// <summary>
    /// A status text other than the two known ones counts as not a payer.
    /// </summary>
    static PayerStatus ToStatus(string text) => text switch
    {
        ActivePayer => PayerStatus.ActivePayer,
        NotActivePayer => PayerStatus.NotActivePayer,
        _ => PayerStatus.NotPayer,
    };
}
