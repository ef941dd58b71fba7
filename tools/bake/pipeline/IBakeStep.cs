namespace Quorrel.Bake;

/// <summary>One kind of content. Every class that implements this takes part in the content build.</summary>
public interface IBakeStep
{
    /// <summary>Lists the work without doing it: this runs on every build, the jobs only when their inputs change.</summary>
    IEnumerable<BakeJob> Jobs(ProjectFolder project);

    /// <summary>Runs after the jobs of every build without faults, for an index over what they made.</summary>
    void Finish(ProjectFolder project)
    {
    }
}
