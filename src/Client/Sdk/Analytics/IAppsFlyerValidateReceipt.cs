namespace Sdk.Analytics;

/// <summary>The receiver of the attribution SDK's purchase validation result.</summary>
public interface IAppsFlyerValidateReceipt
{
    void didFinishValidateReceipt(string result);
    void didFinishValidateReceiptWithError(string error);
}
