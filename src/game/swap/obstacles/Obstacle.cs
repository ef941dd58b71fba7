using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>An obstacle that draws itself: its body, its guards against repeated hits, and its ways to score.</summary>
public abstract class Obstacle : Component
{
    /// <summary>The clip with which every body answers a hit.</summary>
    public const string HitClip = "hit";

    /// <summary>How long an animator's flag for a hit stays set.</summary>
    protected const float FlagSeconds = 0.2f;

    /// <summary>Holds all the pictures, which are therefore sorted as one.</summary>
    public SortScope body = null!;

    /// <summary>The row and column at which it was built: of its top left cell, if it has several.</summary>
    public int x, y;

    /// <summary>The activation ids of the waves that have hit it.</summary>
    readonly HashSet<string> removeIDstr = [];

    /// <summary>The millisecond of the last hit that passed <see cref="checktime"/>.</summary>
    double lasttime;

    /// <summary>The piece under which it hangs.</summary>
    public Obj Piece { get; set; } = null!;

    /// <summary>It is drawn just over pieces of this order, among which are those of its own cells.</summary>
    public void SetHightLayer(int order) => body.SortingOrder = order + 1;

    /// <summary>Plays the first or the second take of a sound.</summary>
    protected static void PlayEither(string sound) => AudioManage.Play3DME(sound + Ulti.RandomInt(1, 3));

    /// <summary>Remembers the wave. Hits that belong to none are always new.</summary>
    protected bool IsNewWave(string skillid) => skillid is "" or "0" || removeIDstr.Add(skillid);

    /// <summary>Passes, and starts the wait afresh, when at least this long has gone by since it last passed.</summary>
    protected bool checktime(int milliseconds)
    {
        double now = Ulti.gethaomiao();
        if (now - lasttime < milliseconds)
            return false;
        lasttime = now;
        return true;
    }

    /// <summary>Lets a match through only more than 120 ms after the last hit, and a special at any time.</summary>
    protected bool PassesMatchDebounce(bool skillRemove) => checktime(121) || skillRemove;

    protected void Flinch() => body.Node.Need<ClipPlayer>().Play(HitClip);

    /// <summary>Counts one unit of a goal at once, without a flight.</summary>
    protected void CountGoal(string key) => Hud.RefreshTargetNumber_FlyEnd(Node.Position.XY, key);

    protected void SpawnEffect(Template effect, float seconds = ObstacleBoard.EffectSeconds) =>
        ObstacleBoard.SpawnEffect(effect, Node.Position, seconds);
}
