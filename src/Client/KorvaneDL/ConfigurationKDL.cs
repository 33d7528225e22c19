namespace KorvaneDL;

/// <summary>What the data-lake client starts with: the collector, its keys and the version it reports.</summary>
public sealed class ConfigurationKDL
{
    public string environmentKeyDev = "";
    public string environmentKeyLive = "";
    public int environmentKey;
    public string collectUrl = "";
    public string hashSecret = "";
    public string clientVersion = "";
    public bool useApplicationVersion = true;
}
