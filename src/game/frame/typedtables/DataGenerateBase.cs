namespace Quorrel.Game;

/// <summary>A class that stands for the rows of the <see cref="DataTable"/> with its name.</summary>
public abstract class DataGenerateBase
{
    public abstract void LoadData(SingleData row);
}
