namespace LocalServer.Protocol;

/// <summary>Which auth key an action needs.</summary>
internal enum KeyRule
{
    /// <summary>No key is sent.</summary>
    None,

    /// <summary>A live key of an account whose identity is proven.</summary>
    Verified,

    /// <summary>A live key, proven or not (the call that proves it, and the loading statistics).</summary>
    AnyKey,
}
