namespace LocalServer.Protocol;

/// <summary>
/// One action of a script file. <paramref name="QuietWhenUnverified"/>: an unproven key gets "{}" and nothing changes,
/// because the client sends this action before its identity can be proven.
/// </summary>
internal sealed record ScriptAction(string Name, KeyRule Key, Func<ActionContext, ActionResult> Handle, bool QuietWhenUnverified = false);
