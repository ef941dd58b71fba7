namespace Quorrel.Game;

/// <summary>Turns what happens on the boards and in the pet's room into progress of today's pet tasks.</summary>
public sealed class CatTaskManager : Component
{
    const string Skills = "5", Stars = "6", Boosters = "7", PetPlay = "8", Wins = "9";

    /// <summary>Today's task ids by their type.</summary>
    ILookup<string, string> type_key_Dic = Array.Empty<string>().ToLookup(id => id);

    /// <summary>The tracker last made, which goes on counting after its scene is gone.</summary>
    public static CatTaskManager? instance { get; private set; }

    public static int TargetOf(string task) => DataCatTask.Instance.GetKeyAndType_Int(task, DataCatTaskType.TaskNum);

    public static string? FirstPlayTask() => TodayByType()[PetPlay].FirstOrDefault();

    /// <summary>A piece or a bubble of this key was removed.</summary>
    public void RemoveObj(string objKey)
    {
        if (objKey switch { "A" => "1", "B" => "2", "C" => "3", "D" => "4", _ => null } is { } type)
            Advance(type);
    }

    public void TriggerSkill() => Advance(Skills);

    public void GetStar(int count) => Advance(Stars, count);

    public void UseProp()
    {
        Journal.Info("cat ---- UseProp type  7    count=1");
        Advance(Boosters);
    }

    public void PlayCat()
    {
        Journal.Info("cat ---- PlayCat type  8    count=1");
        Advance(PetPlay);
    }

    public void WinLevel() => Advance(Wins);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => type_key_Dic = TodayByType();

    static ILookup<string, string> TodayByType() =>
        UserDataes.DB_ToDayCatTask.Distinct().ToLookup(id => DataCatTask.Instance.GetKeyAndType(id, DataCatTaskType.TaskType));

    void Advance(string type, int amount = 1)
    {
        foreach (string task in type_key_Dic[type])
            UserDataes.DB_CatTaskValue(task, amount, isAddSave: true);
    }
}
