namespace Quorrel.Content;

/// <summary>
/// One feature's scenes, templates and other resources. Every implementation is found and registered at start-up.
/// </summary>
public interface IContentSet
{
    /// <summary>Adds recipes to the catalog. Nothing is built yet, so this must be quick.</summary>
    void Register();
}
