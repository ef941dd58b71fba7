/*
 * Runs from mildest to gravest; JournalEntry.IsFailure compares by this order.
 */
namespace Quorrel.Platform;

public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}
