namespace Quorrel.Dev;

/// <summary>A command of <c>./tool</c>. Every implementation in this assembly is found and listed.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>For the usage line, as in "DIR [LANGUAGE]".</summary>
    string Arguments { get; }

    string Summary { get; }

    /// <returns>The exit code.</returns>
    /// <exception cref="UsageException">The arguments make no sense.</exception>
    int Run(string[] arguments);
}
