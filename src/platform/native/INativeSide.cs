namespace Quorrel.Platform;

/// <summary>Whatever serves the store, advertising, login and analytics. It answers through <see cref="Native.Send"/>.</summary>
public interface INativeSide
{
    /// <summary>True while it shows something over the game, which then stands still and sees no input.</summary>
    bool CoversGame => false;

    /// <summary>Starts a method by name and returns at once. Only questions have a result: a bool or an int.</summary>
    object? Call(string method, params object[] args);

    /// <summary>Its turn between two frames.</summary>
    void Step() { }
}
