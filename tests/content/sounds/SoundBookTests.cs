/*
 * Holds the synthesised clips to limits on length, loudness and smoothness, reading their samples
 * directly. The recipes are split by IsLoop into effects and tunes, because an effect has to start
 * and stop in silence while a tune has to join its own beginning. A last test compares the clips
 * of the recipes with those that the audio table names.
 */
namespace Quorrel.Tests.Content;

public sealed class SoundBookTests : IDisposable
{
    /// <summary>
    /// 32767 × 10^(-3/20) is about 23197, which is 3 dB below the full scale of a 16-bit sample.
    /// </summary>
    const int MinusThreeDecibels = 23197;

    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    static IEnumerable<Sound> Clips(bool loops) =>
        SoundBook.Recipes.Where(recipe => recipe.IsLoop == loops).Select(recipe => Catalog.Need<Sound>(recipe.Clip));

    /// <summary>
    /// The cast matters: Math.Abs on a short throws for -32768, which has no positive counterpart
    /// in 16 bits.
    /// </summary>
    static int Peak(IEnumerable<short> samples) => samples.Max(sample => Math.Abs((int)sample));

    static void Check(Sound clip, bool holds, string fault) => Assert.True(holds, $"{clip.Name} {fault}");

    [Fact]
    public void Effects_are_short_audible_unclipped_and_begin_and_end_in_silence() => Assert.All(Clips(loops: false), clip =>
    {
        Check(clip, clip.Length is > 0.04f and < 5, $"lasts {clip.Length} s");
        Check(clip, Peak(clip.Samples) is > 1500 and < MinusThreeDecibels, $"peaks at {Peak(clip.Samples)}");
        Check(clip, Peak([clip.Samples[0], .. clip.Samples[^5..]]) < 20, "clicks");
    });

    [Fact]
    public void Tunes_are_long_unclipped_and_run_on_through_their_seam() => Assert.All(Clips(loops: true), clip =>
    {
        short[] samples = clip.Samples;
        // The largest step between neighbours among the last 501 samples. The jump from the last
        // sample back to the first may be no larger, or the loop would click.
        int usualStep = Enumerable.Range(1, 500).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
        Check(clip, clip.Length >= 30, "is short");
        Check(clip, Peak(samples) < MinusThreeDecibels, "is too loud");
        Check(clip, Math.Abs(samples[0] - samples[^1]) <= usualStep, "jumps at the seam");
        // Half-second parts; the last is left out because it may be too short to judge.
        Check(clip, samples.Chunk(Sound.SampleRate / 2).SkipLast(1).All(part => Peak(part) > 500), "has a gap");
    });

    [Fact]
    public void The_audio_table_and_the_recipes_name_the_same_clips()
    {
        var inTable = Quorrel.Bake.ProjectFolder.Locate().Files("assets/tables/DataGameAudio", "*.txt")
            .SelectMany(File.ReadLines)
            .Where(line => line.Contains('|') && !line.StartsWith('#'))
            .Select(line => AudioManage.ClipFolder + line.Split('|')[1].Trim());
        // Clips outside this folder are not compared. The table may name a clip in several rows,
        // but two recipes for one clip would fail here.
        var made = SoundBook.Recipes.Select(recipe => recipe.Clip).Where(clip => clip.StartsWith(AudioManage.ClipFolder));

        Assert.Equal(made.Order(), inTable.Distinct().Order());
    }
}
