namespace Engine.DynamicLink.API;

public enum DynamicLinkNoticeKey
{
    /// <summary>A link was received; body: a copy of its parameters.</summary>
    DynamicLinkReceived = 0,
}
