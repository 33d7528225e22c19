namespace LocalServer.Bonus;

/// <summary>One prize: tickets when <see cref="Code"/> is "credits", else a booster sub-code.</summary>
internal sealed record BonusPrize(string Code, int Amount)
{
    public const string Credits = "credits";

    public bool IsCredits => Code == Credits;
}
