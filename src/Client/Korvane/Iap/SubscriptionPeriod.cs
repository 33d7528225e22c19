/*
 * Names the subscription lengths; the member names also serve as translation keys.
 */
namespace Korvane.Iap;

public enum SubscriptionPeriod
{
    None = 0,
    Week = 1,
    Month = 2,
    Month2 = 3,
    Month3 = 4,
    Month6 = 5,
    Year = 6,
}
