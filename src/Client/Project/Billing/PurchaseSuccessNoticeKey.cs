/*
 * ApplyData asks for the goods; ApplyDataResult brings them as a PurchaseSuccessNotice.
 */
namespace Project.Billing;

public enum PurchaseSuccessNoticeKey
{
    ApplyData = 0,
    ApplyDataResult = 1,
    ShowData = 2,
    PerformAction = 3,
}
