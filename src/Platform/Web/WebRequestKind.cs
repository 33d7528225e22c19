namespace Platform.Web;

/// <summary>What the answer of a request is decoded into on the main thread.</summary>
public enum WebRequestKind
{
    Data,
    Texture,
    AudioClip,
}
