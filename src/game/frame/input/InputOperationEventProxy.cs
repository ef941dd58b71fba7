/*
 * Polls the registered creators once per frame and sends each operation event through the
 * dispatcher of its runtime class.
 */
namespace Quorrel.Game;

public sealed class InputOperationEventProxy : IInputProxyBase
{
    public static readonly List<IInputOperationEventCreater> s_creates = [];

    public static void Init() => ApplicationManager.Frame += PollCreators;

    static void PollCreators()
    {
        // The flag is read before each creator, so clearing it midway stops the rest.
        for (int i = 0; s_isActive && i < s_creates.Count; i++)
            Journal.Guard(Poll, s_creates[i]);
    }

    static void Poll(IInputOperationEventCreater creator)
    {
        foreach (var operation in creator.Poll())
            InputManager.GetDispatcher(operation.GetType()).Dispatch(operation);
    }
}
