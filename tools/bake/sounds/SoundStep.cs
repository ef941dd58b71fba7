/*
 * Splits the recipes into two jobs, music for loops and effects for the rest, and renders the
 * recipes of each job in parallel, one clip per recipe.
 */
using System.Threading.Tasks;

namespace Quorrel.Bake;

/// <summary>Renders every sound recipe to a packaged clip.</summary>
public sealed class SoundStep : IBakeStep
{
    const string Sources = "src/content/sounds";

    public IEnumerable<BakeJob> Jobs(ProjectFolder project)
    {
        // A change to any of these renders both groups again; a change in one group's own folder
        // affects that group alone.
        string[] common =
        [
            project.PathOf($"{Sources}/SoundBook.cs"),
            project.PathOf($"{Sources}/SoundRecipe.cs"),
            project.PathOf("src/platform/audio/SoundFile.cs"),
            .. project.Files($"{Sources}/synth", "*.cs"),
        ];
        return SoundBook.Recipes.GroupBy(recipe => recipe.IsLoop ? "music" : "effects").Select(group => new BakeJob(
            $"sounds/{group.Key}",
            [.. common, .. project.Files($"{Sources}/{group.Key}", "*.cs")],
            output => Parallel.ForEach(group, recipe => Render(recipe, output))));
    }

    /// <summary>
    /// Runs on several threads at once.
    /// </summary>
    static void Render(SoundRecipe recipe, BakeOutput output) =>
        output.Write(SoundFile.NameOf(recipe.Clip), SoundFile.Encode(recipe.Render().Samples));
}
