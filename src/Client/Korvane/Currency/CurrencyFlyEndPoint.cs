using Korvane.Constants;
using Platform.Scenes;

namespace Korvane.Currency;

/// <summary>Where reward bursts of one currency end.</summary>
[Serializable]
public sealed class CurrencyFlyEndPoint
{
    public CURRENCY Currency;
    public RectTransform? EndPoint;
}
