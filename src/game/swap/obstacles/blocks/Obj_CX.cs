using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The seagrass basket, "NCX", which plants grass around itself when it breaks.</summary>
public sealed class Obj_CX : LayeredBlock
{
    const float GrassScale = 1.2f;

    /// <summary>The burst of grass.</summary>
    public Template mu_Anims = null!;

    Vector3 lastLayerPlace;

    public void Remove(bool skillRemove, string skillid, SkillType skilltype)
    {
        if ((skillRemove && !IsNewWave(skillid)) || !HasLayers)
            return;
        do
            lastLayerPlace = Peel();
        while (skilltype == SkillType.WJJ_SKILL && HasLayers);
        if (HasLayers)
            PlayEither("caocrush");
    }

    /// <summary>True while layers are left.</summary>
    public bool PD_Count()
    {
        if (HasLayers)
            return true;

        // The basket may count at once and be the last goal, so its grass must be owed by then.
        createcx();
        ObstacleBoard.FlyToGoal("NCX", lastLayerPlace);
        return false;
    }

    /// <summary>Plants the grass.</summary>
    void createcx()
    {
        SpawnEffect(mu_Anims);
        AudioManage.Play3DME("caocreate1");
        var cells = Ulti.CreateCXDown(x, y);
        foreach (var (index, cell) in cells.Index())
            createdownani(ObstacleBoard.PlantGrass(cell), leads: index == 0);
        Hud.TargetAdd("NDC1", cells.Count);
    }

    /// <summary>The first tile swells over the whole patch, and the others appear behind it.</summary>
    static void createdownani(DownObj grass, bool leads)
    {
        // The picture fills a cell already, and would otherwise end up over its neighbours and the border.
        grass.Img.Node.Scale = new(1 / GrassScale);
        var tile = grass.Node;
        tile.Scale = Vector3.Zero;
        if (leads)
            tile.ScaleTo(3.4f, 0.5f, Ease.OutSine).Then().ScaleTo(GrassScale, 0.5f);
        else
            tile.Hold(0.45f).Then().ScaleTo(GrassScale, 0.1f);
    }
}
