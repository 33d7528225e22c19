/*
 * Carries one starting item from rules.json to new-account rules.
 */
namespace LocalServer.Catalogues;

internal sealed record ItemGrant(int Id, string Code, string Subcode, int Amount);
