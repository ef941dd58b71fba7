namespace Quorrel.Harness;

/// <summary>Plays one kind of board by pointer alone, without boosters. <see cref="BoardBots"/> finds every one.</summary>
public interface IBoardBot
{
    BoardKind Board { get; }

    /// <summary>The running game shows this bot's board.</summary>
    bool IsOnScreen { get; }

    /// <summary>A fresh game that is opening the level on this board.</summary>
    TestGame Open(int level, int seed);

    /// <summary>Plays on from any moment until the level is won and scored, or out of moves. A hang throws.</summary>
    BoardResult Play(TestGame game);
}
