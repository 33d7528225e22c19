namespace Platform.Assets;

/// <summary>Housekeeping of loaded assets.</summary>
public static class Assets
{
    /// <summary>
    /// Drops the engine's cache of loaded resources; what is still referenced stays
    /// alive through its references, the rest goes with the garbage collector.
    /// </summary>
    public static ContentOp<bool> UnloadUnused()
    {
        var op = new ContentOp<bool>("unload unused");
        BuiltInResources.DropCache();
        Hosting.NextFrames.Post(1, () => op.Succeed(true));
        return op;
    }
}
