namespace LocalServer.Protocol;

/// <summary>
/// One action of a script file. <paramref name="QuietWhenUnverified"/>: an unproven key gets "{}" and nothing changes,
/// because the client sends this action before its identity can be proven. <paramref name="EidNamesTarget"/>: the
/// request's "eid" names the account the action moves to, not the key's own, so it is not held against the key.
/// <paramref name="Replayable"/>: a pay-once action whose successful answer a repeat inside the replay window gets again.
/// <paramref name="AnswersBalance"/>: an action whose goods the client shows before the answer, so that a refused,
/// bounded or clamped answer carries the balances the account holds after it.
/// </summary>
internal sealed record ScriptAction(
    string Name, KeyRule Key, Func<ActionContext, ActionResult> Handle, bool QuietWhenUnverified = false, bool EidNamesTarget = false, bool Replayable = false,
    bool AnswersBalance = false);
