/*
 * Reports unusable arguments, with an exit code distinct from 1.
 */
namespace Quorrel.Dev;

public sealed class UsageException(string message = "Wrong arguments.") : Exception(message)
{
    public const int ExitCode = 2;
}
