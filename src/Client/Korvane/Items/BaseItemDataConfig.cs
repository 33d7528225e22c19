namespace Korvane.Items;

/// <summary>Base of the per-item data records.</summary>
public class BaseItemDataConfig
{
}
