namespace Engine.Billing.API;

/// <summary>The states of a purchase; "success" is the validation answer's word.</summary>
public static class PurchaseStatus
{
    public const string InProgress = "in_progress";
    public const string Completed = "completed";
    public const string Exists = "exists";
    public const string Failed = "failed";
    public const string Dismissed = "dismissed";
    public const string NoInternet = "no_internet";
    public const string Sussess = "success";
}
