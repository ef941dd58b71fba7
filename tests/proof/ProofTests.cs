/*
 * Plays the whole game by machine and checks that it gets through, repeats itself and leaves
 * nothing in memory. A Journey plays the first levels, a Monkey gives random input from a seed,
 * and a Census counts live objects. The monkey and the census are themselves tested, with a fault
 * or a leak planted on purpose.
 */
namespace Quorrel.Tests.Proof;

public sealed class ProofTests
{
    /// <summary>
    /// Each key is text that the monkey's failure must contain, and its action causes that fault in
    /// a running game.
    /// </summary>
    static readonly Dictionary<string, Action> Faults = new()
    {
        ["The save holds qorldbCoin = -5"] = () => UserDataes.DB_Coin = -5,
        ["The pass level went from"] = () => UserDataes.DB_PassLevel--,
        ["shows \"-1\""] = () => World.CreateKept<Label>("Count").Text = "-1",
        ["out of order"] = () => Journal.Error("out of order"),
        ["No way to the lobby"] = () => new Node("Blocker").With<Canvas>(canvas => canvas.SortingOrder = 9999)
            .With(Kit.Backdrop()).Enter().KeepAcrossScenes(),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Fact]
    public void A_new_player_gets_through_the_first_ten_levels()
    {
        using var game = TestGame.Launch();
        new Journey(game, _ => { }).PlayTo(10);
        Assert.Equal(11, UserDataes.DB_PassLevel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_monkey_breaks_nothing_and_does_the_same_again(int seed)
    {
        // Equal seeds must give equal summaries, so the game may draw on no clock or luck of its
        // own.
        var (first, second) = (new Monkey(seed).Run(minutes: 3), new Monkey(seed).Run(minutes: 3));
        Assert.True(first.Failure is null, first.Failure);
        Assert.Equal(first.Summary, second.Summary);
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_monkey_notices_a_broken_game(string complaint)
    {
        // The fault strikes once, on frame 5, and the run of 0.02 minutes leaves 1.2 seconds to
        // notice it.
        var monkey = new Monkey(seed: 2) { Meddle = frame => (frame == 5 ? Faults[complaint] : null)?.Invoke() };
        Assert.Contains(complaint, monkey.Run(minutes: 0.02).Failure);
    }

    [Fact]
    public void Playing_the_same_levels_again_and_again_leaves_nothing_behind()
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = 40);
        // Longer frames mean fewer of them for the 56 levels played below.
        game.SecondsPerFrame = 1 / 20f;
        var wayfinder = new Wayfinder(game);
        // By then the offer that follows thirty wins has been built as well.
        var (early, late) = (AfterRounds(16), AfterRounds(12));

        // The second count follows 24 more levels, so a leak of 17 objects a level, 408 in all,
        // would fail.
        Assert.True(late.Objects - early.Objects < 400, $"{late.Objects - early.Objects} more: {late.GrowthSince(early)}");

        Census AfterRounds(int rounds)
        {
            foreach (int level in Enumerable.Repeat<int[]>([3, 4], rounds).SelectMany(levels => levels))
            {
                // The same luck each time, so that no pool has a reason to grow.
                LevelOffer.Open(level);
                wayfinder.StartLevel();
                Dice.Seed(1);
                game.PlayBoard();
                wayfinder.ReachLobby();
            }
            // Gives whatever the last level left running time to end before the count.
            game.Run(10);
            return Census.Take();
        }
    }

    [Fact]
    public void The_census_finds_what_only_a_listener_keeps_alive()
    {
        using var game = TestGame.InLobby();
        var before = Census.Take();
        var hoard = Enumerable.Range(0, 500).Select(minor => new Version(1, minor)).ToList();
        // From here on only the registered listener refers to the list, through its closure.
        GlobalEvent.AddEvent("never", _ => hoard.Clear());
        Assert.StartsWith("Version +500", Census.Take().GrowthSince(before));
    }
}
