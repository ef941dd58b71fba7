namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataCatTask"/>.</summary>
public enum DataCatTaskType
{
    ID,
    /// <summary>The id of the task's text.</summary>
    TaskInfo,
    TaskType,
    TaskNum,
    TaskReward,
}
