/*
 * Counts completions per promo id, with zero after a reset.
 */
namespace Korvane.Promo;

public sealed class CounterVO
{
    public string Key = "";
    public int Value;
}
