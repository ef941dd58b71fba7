namespace Quorrel.Game;

/// <summary>Is asked in every frame for the operation events that have happened.</summary>
public interface IInputOperationEventCreater
{
    IEnumerable<IInputOperationEventBase> Poll();
}
