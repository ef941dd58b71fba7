/*
 * Runs the command named by the first argument with the remaining ones, and turns usage and game
 * failures into a message on the error stream and an exit code.
 */
using Quorrel.Dev;

List<ICommand> commands = [.. Implementations.Of<ICommand>().OrderBy(command => command.Name)];
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    foreach (ICommand command in commands)
        Console.WriteLine($"./tool {command.Name} {command.Arguments}\n    {command.Summary}");
    // No arguments at all counts as asking for this list.
    return args.Length == 0 ? 0 : UsageException.ExitCode;
}

try
{
    return chosen.Run(args[1..]);
}
catch (UsageException wrong)
{
    Console.Error.WriteLine($"{wrong.Message}\nusage: ./tool {chosen.Name} {chosen.Arguments}");
    return UsageException.ExitCode;
}
catch (GameFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
