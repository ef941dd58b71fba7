namespace Quorrel.Harness;

public static class BoardBots
{
    public static IEnumerable<IBoardBot> All => typeof(IBoardBot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBoardBot))).Select(Activator.CreateInstance).Cast<IBoardBot>();

    /// <summary>Plays whichever board is on the screen to its end.</summary>
    public static BoardResult PlayBoard(this TestGame game) =>
        (All.FirstOrDefault(bot => bot.IsOnScreen) ?? throw new GameFailure("No board is on the screen")).Play(game);

    /// <summary>One try at a level in a game of its own.</summary>
    public static BoardResult Try(this IBoardBot bot, int level, int seed)
    {
        using var game = bot.Open(level, seed);
        return bot.Play(game);
    }
}
