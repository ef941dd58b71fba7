/*
 * Hands its arguments unchanged to the separate bake program, taken from the same build
 * configuration as this one, and returns that program's exit code.
 */
namespace Quorrel.Dev;

public sealed class BakeCommand : ICommand
{
    public string Name => "bake";

    public string Arguments => "[preview SHEET OUT.png [NAME ...]]";

    public string Summary => "Builds the content, as every build does, or draws a sheet's sprites to one picture.";

    public int Run(string[] arguments) => Processes.Run("dotnet", [Checkout.Built("Quorrel.Bake", "bake"), .. arguments]);
}
