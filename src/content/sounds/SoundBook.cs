/*
 * Gathers the recipes of both audio managers under full resource paths and registers a loader for
 * each. Register never calls a recipe's Make; it opens the finished file.
 */
namespace Quorrel.Content;

/// <summary>Every clip of the game, under the resource path that its audio manager loads it by.</summary>
public sealed class SoundBook : IContentSet
{
    public static IEnumerable<SoundRecipe> Recipes =>
    [
        .. In(AudioManage.ClipFolder, [.. ScreenSounds.All, .. SwapSounds.All, .. MaterialSounds.All, .. Music]),
        .. In(AudioPlayManager.ClipFolder + AudioPlayManager.ClipPrefix, [.. BubbleSounds.All, OlderMusic]),
    ];

    static IEnumerable<SoundRecipe> Music =>
    [
        new("sunny-reef", Loudness.Music, Tunes.SunnyReef),
        new("tide-pool", Loudness.Music, Tunes.TidePool),
        new("bubble-drift", Loudness.Music, Tunes.BubbleDrift),
    ];

    static SoundRecipe OlderMusic => new("trnwkbg_music_main", Loudness.Music, Tunes.HarbourWaltz);

    public void Register()
    {
        foreach (var recipe in Recipes)
            Catalog.Add(recipe.Clip, () => SoundFile.Open(recipe.Clip));
    }

    /// <summary>
    /// Plain joining: the folder must bring its own separator or prefix. The record is copied, so
    /// the given recipe keeps its short name.
    /// </summary>
    static IEnumerable<SoundRecipe> In(string folder, IEnumerable<SoundRecipe> recipes) =>
        recipes.Select(recipe => recipe with { Clip = folder + recipe.Clip });
}
