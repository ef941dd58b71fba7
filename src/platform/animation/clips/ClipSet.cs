namespace Quorrel.Platform;

/// <summary>
/// The clips of a <see cref="ClipPlayer"/> and the rules for going between them; many players can share one. The first clip
/// is the default. A rule fires when its parameter changes to its value, and the first that fits wins.
/// </summary>
public sealed class ClipSet(params Clip[] clips)
{
    /// <summary>The name of the empty clip of a set that begins at rest.</summary>
    public const string Rest = "rest";

    readonly List<(string Parameter, int Value, string To, string? From)> rules = [];
    readonly Dictionary<string, string> sequels = [];

    public IReadOnlyList<Clip> Clips => clips;

    public Clip Default => clips[0];

    /// <summary>A set that plays nothing until it is asked to.</summary>
    public static ClipSet AtRest(params Clip[] clips) => new([new Clip(Rest), .. clips]);

    /// <summary>When the trigger is set or the bool turns on; from any clip unless one is named.</summary>
    public ClipSet On(string parameter, string play, string? from = null) => On(parameter, 1, play, from);

    /// <summary>When the bool turns off.</summary>
    public ClipSet Off(string parameter, string play, string? from = null) => On(parameter, 0, play, from);

    /// <summary>When the whole number takes this value.</summary>
    public ClipSet On(string parameter, int value, string play, string? from = null)
    {
        rules.Add((parameter, value, play, from));
        return this;
    }

    /// <summary>Plays the clip when the bool turns on, and leaves it for the default when the bool turns off.</summary>
    public ClipSet While(string parameter, string play) => On(parameter, play).Off(parameter, Default.Name, from: play);

    /// <summary>Goes on to another clip, or the default, at the end of one. Without this a clip keeps its last pose.</summary>
    public ClipSet After(string clip, string? play = null)
    {
        sequels[clip] = play ?? Default.Name;
        return this;
    }

    public Clip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    internal string? SequelOf(Clip clip) => sequels.GetValueOrDefault(clip.Name);

    internal string? Answer(string parameter, int value, Clip current)
    {
        foreach (var rule in rules)
        {
            if (rule.Parameter == parameter && rule.Value == value && (rule.From ?? current.Name) == current.Name)
                return rule.To;
        }
        return null;
    }
}
