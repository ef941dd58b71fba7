namespace Quorrel.Game;

/// <summary>The panel manager's camera and the parents of its four layers.</summary>
public struct UILayerstruct
{
    public Camera _Camera;
    public Node _meun, _nor, _multiple, _mul;
}
