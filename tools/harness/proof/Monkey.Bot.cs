namespace Quorrel.Harness;

// The bot wins and loses levels for the monkey. It also fails on a board that the other acts have jammed.
public sealed partial class Monkey
{
    Func<bool>? botsTurnIsOver;

    /// <summary>The last move is made, or the goal as good as met.</summary>
    static bool LevelIsEnding => GameScene.Instance is { } bubbles
        ? bubbles.iMoveNum == 0 || bubbles.GetGameWin()
        : DataManageres.moveStep == 0 || GameUI.instance.checkwinstate();

    void LetBotPlayAWhile()
    {
        double end = secondsPlayed + chance.Between(1, 20);
        LetBotPlay("a while", () => secondsPlayed > end);
    }

    /// <summary>A level's ending is where most things happen at once.</summary>
    void InterruptEnding()
    {
        LetBotPlay("to the brink", () => LevelIsEnding);
        for (int taps = chance.Next(4); taps > 0; taps--)
        {
            TapControl(times: 1);
            game.Run(OneOf(0, 0.1f, 0.4f, 1));
        }
    }

    /// <param name="isOver">Breaks the bot off, in the middle of anything.</param>
    void LetBotPlay(string howLong, Func<bool> isOver)
    {
        // A popup that the last tap asked for may still be on its way.
        game.Release().Step(2);
        if (!Wayfinder.BoardIsOpen || GameManager123.instance.OrNull() is { debugMove: true })
            return;
        Note($"bot plays level {UserDataes.DB_SelectLevel} {howLong}");
        botsTurnIsOver = isOver;
        try
        {
            game.PlayBoard();
        }
        catch (TurnOver)
        {
            Note("bot stops");
        }
        finally
        {
            botsTurnIsOver = null;
        }
    }

    sealed class TurnOver : Exception;
}
