/*
 * Runs the game, reporting a display or save refusal as exit code 1.
 */
using Quorrel.Desktop;

try
{
    DesktopGame.Run();
    return 0;
}
catch (Exception refusal) when (refusal is DisplayException or SaveInUseException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
finally
{
    Prefs.Detach();
}
