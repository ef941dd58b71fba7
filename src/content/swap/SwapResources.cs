namespace Quorrel.Content;

/// <summary>Builds the <see cref="MyResources"/> object. Each partial file fills one group of its fields.</summary>
public sealed partial class SwapResources : IContentSet
{
    public const string TemplatePath = "managers/MyResources";

    public void Register() => Catalog.AddTemplate(TemplatePath, () => new Node().With<MyResources>(Fill));

    static void Fill(MyResources resources)
    {
        FillBoardSprites(resources);
        FillPieceSprites(resources);
        FillLayerSprites(resources);
        FillIcons(resources);
    }
}
