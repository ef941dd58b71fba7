/*
 * Turns each cue that the director raises into a clip on the cat's rig and then a sound; a cue
 * that ClipOfCue lacks throws before either.
 */
namespace Quorrel.Content;

/// <summary>The cat beside the launcher, which acts out what the board cues.</summary>
public sealed class LauncherCat : Component
{
    const int MovesThatWorry = 3;
    const int OverLoseScreen = 950;

    static readonly Dictionary<string, string> ClipOfCue = new()
    {
        ["fire"] = "throw",
        ["happy"] = "cheer",
        ["win"] = "cheer",
        ["fault"] = "worried",
        ["worry"] = "sad",
    };

    SkeletonView rig = null!;

    static GameScene Director => BubbleBoard.Director;

    protected override void OnStart()
    {
        rig = Node.GetInTree<SkeletonView>()!;
        Director.CharacterCued += Act;
    }

    void Act(string cue, bool loops)
    {
        rig.Play(ClipOfCue[cue], loops);
        // The clip to settle into is chosen when the cue arrives, not when its clip ends: 3 moves
        // left give "worried", 4 give "idle".
        if (!loops)
            rig.Queue(Director.iMoveNum <= MovesThatWorry ? "worried" : "idle", loop: true);
        if (cue == "worry")
            rig.SortingOrder = OverLoseScreen;
        Director.PlayGirlMp3(cue);
    }
}
