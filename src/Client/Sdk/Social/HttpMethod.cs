/*
 * Lists the two HTTP verbs, with GET as the default.
 */
namespace Sdk.Social;

public enum HttpMethod
{
    GET = 0,
    POST = 1,
}
