namespace Quorrel.Platform;

/// <summary>Something that a tween can be started on: a node, a component, or what <see cref="Tween.Then()"/> gives.</summary>
public interface ITweenSource
{
    Entity Target { get; }

    /// <summary>The tween that must complete first.</summary>
    Tween? Previous { get; }
}
