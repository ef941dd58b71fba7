/*
 * Registers a template whose lambda makes a node with MyResources, so Fill and the group methods
 * it calls run when that lambda is invoked, not during Register.
 */
namespace Quorrel.Content;

/// <summary>Builds the <see cref="MyResources"/> object. Each partial file fills one group of its fields.</summary>
public sealed partial class SwapResources : IContentSet
{
    public void Register()
    {
        // The key takes the class name through nameof, so renaming MyResources changes the key
        // too.
        Catalog.AddTemplate(GameContent.Managers + nameof(MyResources), () => new Node().With<MyResources>(Fill));
        Catalog.Add(AnimSkel123.Folder + "diaoluoyu", FallingFish);
        RegisterSpecials();
    }

    static void Fill(MyResources resources)
    {
        FillBoardSprites(resources);
        FillPieceSprites(resources);
        FillLayerSprites(resources);
        FillIcons(resources);
        ObstacleContent.Fill(resources);
        FillPieceLooks(resources);
        FillLayerEffects(resources);
        FillSpecials(resources);
    }
}
