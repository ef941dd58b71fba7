namespace Quorrel.Game;

// Shortcuts for developers, which all need the debug switch.
public sealed partial class GameScene
{
    const string SteppedLevelKey = "qorldbtextlevelid";

    /// <summary>The level stepper's number.</summary>
    public Label levelid = null!;

    /// <summary>Logs that the lesson of two buckets has reached its skills.</summary>
    public static void Full4() => Journal.Info("Full4");

    /// <summary>A binding for scenes that is without effect: buckets fill by catches, or by their own operations.</summary>
    public static void AddFullFZ()
    {
    }

    /// <summary>Steps back by so many levels.</summary>
    public void ClickGoLevel111111(int count) => StepLevel(-count);

    /// <summary>Steps forward by so many levels.</summary>
    public void ClickGoLeve222222(int count) => StepLevel(count);

    /// <summary>Leaves for the older scenes.</summary>
    public void Test1() => GameEntry.ChangeScene(GameEntry.LevelScene);

    void StepLevel(int change)
    {
        if (!DeveloperKeys.Enabled)
            return;
        int level = Math.Max(Prefs.GetInt(SteppedLevelKey, 1) + change, 1);
        levelid.Text = level.ToString();
        Prefs.SetInt(SteppedLevelKey, level);
        UserDataes.DB_SelectLevel = level;
        World.LoadScene(nameof(SceneType.HollinGameBubble));
    }

    void AnswerDeveloperKeys()
    {
        if (DeveloperKeys.Pressed(Key.W))
        {
            BeginWin();
            Journal.Info("WWWW");
        }
        if (DeveloperKeys.Pressed(Key.Space))
        {
            Prefs.Clear();
            Journal.Info("clear");
        }
    }
}
