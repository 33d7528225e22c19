/*
 * Carries one configured key and text value that ItemModel copies into its parameters.
 */
namespace Korvane.Items;

public sealed class ItemKVDataVO
{
    public string Key = "";
    public string Value = "";
}
