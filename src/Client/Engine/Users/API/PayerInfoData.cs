namespace Engine.Users.API;

/// <summary>The payer profile: what the server counts, and segment flags the client derives from it.</summary>
public record struct PayerInfoData
{
    public int Count { get; set; }

    public float Sum { get; set; }

    public float Max { get; set; }

    public PayerStatus Status { get; set; }

    public bool SpendLow { get; set; }

    public bool SpendMid { get; set; }

    public bool SpendHigh { get; set; }

    public bool SpendAny { get; set; }

    public bool PurCnt1 { get; set; }

    public bool PurCnt23 { get; set; }

    public bool PurCnt3Plus { get; set; }

    public bool PurTrLow { get; set; }

    public bool PurTrMid { get; set; }

    public bool PurTrHigh { get; set; }

    public bool PredictSpend { get; set; }

    public bool PredictNotSpend { get; set; }
}
