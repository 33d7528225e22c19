/*
 * Holds the currency part of a profile answer, from which the profile response command copies
 * user_currency into the player's record.
 */
namespace Engine.Facebook.API;

/// <summary>The currency the network keeps for the user.</summary>
public sealed class CurrencyJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public int currency_offset;
    public float usd_exchange;
    public float usd_exchange_inverse;
    public string? user_currency;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
