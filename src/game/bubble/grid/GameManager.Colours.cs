using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class GameManager
{
    readonly List<BubbleShow> gameShowBubble = [];

    /// <summary>The colour that was handed out last.</summary>
    string readykey = "";

    /// <summary>How often in a row it has been drawn.</summary>
    int readyindex;

    /// <summary>A draw by weight among all the level's colours, whether they are on the board or not.</summary>
    public static string getsuijikey() => DrawByWeight(SpawnList());

    /// <summary>A colour that is still on the board, and never the same twice while there is a choice.</summary>
    public string GetRandomKey()
    {
        GetBubbleShow();
        if (gameShowBubble.Count == 0)
            return AnySpawnEntry().key;
        string key = gameShowBubble[Dice.Range(0, gameShowBubble.Count)].key;
        readyindex = key == readykey ? readyindex + 1 : 1;
        if (readyindex > 1 && gameShowBubble.Count > 1)
            key = DrawByWeight(gameShowBubble.FindAll(colour => colour.key != readykey));
        return readykey = key;
    }

    /// <summary>Lists the level's colours whose type is still on the board.</summary>
    public void GetBubbleShow()
    {
        gameShowBubble.Clear();
        foreach (var colour in SpawnList())
        {
            int type = BubbleObj.ReadKind(colour.key, BubbleType.type);
            if (BubbleArray.Exists(bubble => bubble.bubbleType == type))
                gameShowBubble.Add(colour);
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

    static List<BubbleShow> SpawnList()
    {
        List<BubbleShow> colours = [];
        foreach (var (key, weight) in Level.gemSpawnChance)
            colours.Add(new BubbleShow(key, true, weight));
        return colours;
    }

    static BubbleShow AnySpawnEntry() => SpawnList()[Dice.Range(0, Level.gemSpawnChance.Count - 1)];

    static string DrawByWeight(List<BubbleShow> colours)
    {
        int drawn = Dice.Range(0, colours.Sum(colour => colour.P)), sum = 0;
        return colours.FirstOrDefault(colour => (sum += colour.P) >= drawn, colours[0]).key;
    }
}
