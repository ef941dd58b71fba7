namespace Quorrel.Platform;

public interface IWheelListener
{
    /// <param name="notches">Positive is away from the player.</param>
    void OnWheel(float notches);
}
