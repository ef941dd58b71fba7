namespace Quorrel.Game;

/// <summary>Asks before quitting; the back key opens and closes it in the lobby.</summary>
public sealed class ExitGamePanel : MyUIBase
{
    public void ExitGame() => Host.QuitRequested = true;
}
