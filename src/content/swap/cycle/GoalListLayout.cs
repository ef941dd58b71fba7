namespace Quorrel.Content;

/// <summary>Gives a short list of goals the room that a long one would take, with each number beside its picture.</summary>
public sealed class GoalListLayout : Component
{
    const int MostRoomyGoals = 2;

    // Starts after the controller has built the level, and so knows its goals.
    protected override void OnStart()
    {
        var goals = Node.AllInTree<TargetItem>().Where(goal => goal.Node.Active).ToList();
        if (goals.Count > MostRoomyGoals)
            return;

        Node.Need<CellLayout>().Cell = new(122, 0);
        foreach (var goal in goals)
        {
            goal.image.Node.At(-30, 1).Sized(56);
            goal.numObj.At(28, 1).Scaled(1.2f);
            goal.yesObj.At(28, 1).Sized(50);
        }
    }
}
