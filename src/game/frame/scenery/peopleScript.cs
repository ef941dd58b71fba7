namespace Quorrel.Game;

/// <summary>Marks the scene's character, so that it can be found.</summary>
public sealed class peopleScript : Component
{
    /// <summary>The one that started last.</summary>
    public static peopleScript? action { get => field.OrNull(); private set; }

    protected override void OnStart() => action = this;
}
