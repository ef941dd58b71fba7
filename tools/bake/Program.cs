/*
 * Bakes all assets when called without arguments, or draws a contact sheet for "preview". The exit
 * code is 0 for success, 1 for errors and 2 for wrong usage.
 */
using Quorrel.Bake;

try
{
    var project = ProjectFolder.Locate();
    switch (args)
    {
        case []:
            return Report(new Baker(project).Run(Baker.AllSteps()));
        case ["preview", var source, var picture, .. var filters]:
            ContactSheet.Write(project, Path.GetFullPath(source), picture, filters);
            return 0;
        default:
            Console.Error.WriteLine("usage: bake | bake preview <sheet or folder> <out.png> [part of a sprite name ...]");
            return 2;
    }
}
catch (Exception failure)
{
    // Thrown failures are reported in the same way as those the baker returns.
    return Report([.. BakeException.Within(failure, "bake")]);
}

static int Report(IReadOnlyList<BakeException> errors)
{
    foreach (var error in errors)
        Console.Error.WriteLine(error.Message);
    return errors.Count == 0 ? 0 : 1;
}
