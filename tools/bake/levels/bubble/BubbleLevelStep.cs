/*
 * Makes one job for each level from 1 to 100. When it runs, a job reads its source, checks it,
 * converts it to JSON and writes the packed result.
 */
namespace Quorrel.Bake;

/// <summary>Checks the bubble board's level sources and packages them.</summary>
public sealed class BubbleLevelStep : IBakeStep
{
    const int LevelCount = 100;

    public IEnumerable<BakeJob> Jobs(ProjectFolder project)
    {
        string[] code = project.Files("tools/bake/levels/bubble", "*.cs");
        return Enumerable.Range(1, LevelCount).Select(level =>
        {
            string file = project.PathOf($"assets/levels/bubble/{level:000}.txt");
            // Select is lazy, so a missing source throws while the jobs are being enumerated, not
            // when Jobs is called.
            if (!File.Exists(file))
                throw new BakeException(file, 1, "this level has no source");
            return new BakeJob($"levels/bubble/{level}", [file, .. code], output => output.Write(
                LevelManager.FileOf(LevelManager.FileNumberOf(level)),
                MyData.Pack(BubbleLevelSource.ToJson(file, level, File.ReadLines(file)))));
        });
    }
}
