using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class GameManager
{
    readonly List<BubbleShow> gameShowBubble = [];

    /// <summary>The colour that was handed out last.</summary>
    string readykey = "";

    /// <summary>A colour that is still on the board, and never the same twice while there is a choice.</summary>
    public string GetRandomKey()
    {
        GetBubbleShow();
        if (gameShowBubble.Count == 0)
            return AnySpawnEntry().key;
        string key = gameShowBubble[Dice.Range(0, gameShowBubble.Count)].key;
        if (key == readykey && gameShowBubble.Count > 1)
            key = DrawByWeight(gameShowBubble.FindAll(colour => colour.key != readykey));
        return readykey = key;
    }

    /// <summary>Lists the level's colours whose type is still on the board.</summary>
    public void GetBubbleShow()
    {
        gameShowBubble.Clear();
        foreach (var (key, weight) in Level.gemSpawnChance)
        {
            int type = BubbleObj.ReadKind(key, BubbleType.type);
            if (BubbleArray.Exists(bubble => bubble.bubbleType == type))
                gameShowBubble.Add(new BubbleShow(key, true, weight));
        }
    }

    /// <summary>Has the launcher replace the colours that have left the board.</summary>
    public void ChangeReadyBubble()
    {
        GetBubbleShow();
        if (gameShowBubble.Count == 0)
            gameShowBubble.Add(AnySpawnEntry());
        // A copy, as drawing a new colour rebuilds the list.
        Launcher.ChangeReadyBubleColor([.. gameShowBubble]);
    }

    static BubbleShow AnySpawnEntry()
    {
        var (key, weight) = Level.gemSpawnChance[Dice.Range(0, Level.gemSpawnChance.Count - 1)];
        return new BubbleShow(key, true, weight);
    }

    static string DrawByWeight(List<BubbleShow> colours)
    {
        int drawn = Dice.Range(0, colours.Sum(colour => colour.P)), sum = 0;
        return colours.FirstOrDefault(colour => (sum += colour.P) >= drawn, colours[0]).key;
    }
}
