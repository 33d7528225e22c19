/*
 * Process exit codes; bad usage and a timeout share 2.
 */
namespace Game;

public static class ExitCodes
{
    public const int Success = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;
    public const int TimedOut = 2;
}
