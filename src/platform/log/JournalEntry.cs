/*
 * IsFailure covers Error and Exception, relying on the order of Severity.
 */
namespace Quorrel.Platform;

public readonly record struct JournalEntry(Severity Severity, string Message, string StackTrace)
{
    public bool IsFailure => Severity >= Severity.Error;
}
