/*
 * Shows the areas restored so far and plays the reveal of the newest one. On start, areas are
 * switched on by the stored step count; Unmap later adds one more, and its animation's events
 * drive the sounds and end the lobby's sequence.
 */
namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>One decorated scene of the lobby.</summary>
public sealed class newmapobj : Component
{
    /// <summary>The areas, in the order in which they are restored.</summary>
    public SkeletonView[] mapani = new SkeletonView[Decoration.StepsPerMap];

    /// <summary>Reveals the area that was just paid for.</summary>
    public void Unmap()
    {
        // The step must be counted before this runs: after the first purchase StepsDone is 1 and
        // area 0 is revealed, while at 0 the index would be -1 and throw.
        var area = mapani[Decoration.StepsDone - 1];
        area.Node.Active = true;
        area.Play("unmap");
        area.Play("static", loop: true, track: 1);
        area.Event += (_, name) => OnAreaEvent(name);
        LevelSceneUI.instance?.playmapani();
        TopUIPanel.instance?.HideTop();
    }

    protected override void OnStart()
    {
        for (int i = 0; i < mapani.Length; i++)
            mapani[i].Node.Active = i < Decoration.StepsDone;
    }

    static void OnAreaEvent(string name)
    {
        if (name == "mapover")
            LevelSceneUI.instance?.playmapaniover();
        AudioManage.PlayME(name switch
        {
            "map1-1" or "map2-2" or "map2-5" or "map3-1" => AnyOf("mu", 2),
            "map1-2" or "map1-3" or "map1-4" or "map2-1" or "map2-3" or "map2-4" or "map3-4" or "map3-5" => AnyOf("caocrush", 2),
            "map1-5" => AnyOf("combo_sound", 12),
            "map3-2" or "map3-3" => "ui_star_fly1",
            "mapover" => "cheer",
            _ => "",
        });
    }

    /// <summary>
    /// The range starts at 1, so "mu" with a count of 2 gives "mu1" or "mu2".
    /// </summary>
    static string AnyOf(string family, int count) => family + Dice.AnyLook([.. Enumerable.Range(1, count)]);
}
