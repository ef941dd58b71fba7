namespace Quorrel.Platform;

public interface ITouchListener
{
    /// <summary>A shape on or under this component's node has begun to touch one on a layer that it senses.</summary>
    void OnTouch(Shape other);
}
