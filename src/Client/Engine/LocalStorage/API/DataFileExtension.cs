/*
 * Holds the suffixes for data file names; ILocalStorageProxy's extension parameters default to
 * Json.
 */
namespace Engine.LocalStorage.API;

public static class DataFileExtension
{
    public const string Bin = ".bin";
    public const string BinList = ".binl";
    public const string Json = ".json";
    public const string SuffixStart = ".start";
    public const string SuffixPrevious = ".previous";
}
