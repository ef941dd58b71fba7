namespace Quorrel.Game;

// WIRE(Obj_NT): replace this file by the one with the obstacle components
public sealed partial class Obj
{
    bool AttachObstacle(string key, int row, int col) => false;

    void SetObstacleOrder(int order) { }

    void ForgetObstacle() { }
}
