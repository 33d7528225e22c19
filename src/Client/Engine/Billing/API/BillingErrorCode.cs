/*
 * Names the error codes as strings, because the leading zeros are part of them: "0010" read as a
 * number would become 10 and no longer match.
 */
namespace Engine.Billing.API;

/// <summary>The billing script's error codes; only "106" has a meaning of its own here.</summary>
public static class BillingErrorCode
{
    public const string PaymentIdNotSpecified = "102";
    public const string ActionsNotExists = "103";
    public const string PaymentNotCompleted = "104";
    public const string UnknownError = "105";
    public const string PaymentExists = "106";
    public const string TransactionLocked = "107";
    public const string ItemsNotExists = "108";
    public const string InvalidParams = "109";
    public const string InvalidRealtimeRequest = "110";
    public const string ProductNotExists = "111";
    /// <summary>
    /// The codes from here on have four characters and start with a zero, unlike the three-digit
    /// ones above, so compare the whole text and do not trim or pad it.
    /// </summary>
    public const string WrongRequestParameters = "0010";
    public const string WrongReceipt = "0002";
    public const string WrongReceiptData = "0003";
    public const string ItunesError = "0004";
    public const string UnknownResponseFromITunes = "0005";
    public const string BadReceiptresponseFromITunes = "0006";
    public const string WrongUser = "0011";
    public const string TransactionExists = "0020";
    public const string WrongProduct = "0030";
    public const string VerificationFailed = "0040";
    public const string UnknownInternalError = "0100";
}
