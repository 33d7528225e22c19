/*
 * Picks the branch by which RequestPipeline.ApplyAsync answers a caught request.
 */
namespace LocalServer.Diagnostics;

internal enum FaultKind
{
    Status,
    Drop,
    Timeout,
    Malformed,
    MissingKey,
    Replace,
    Envelope,
}
