namespace Quorrel.Game;

/// <summary>One pooled cell of a recycling scroll.</summary>
public class ScrollCell : Component
{
    object? dataObject;

    /// <summary>The recycling scroll that owns the cell.</summary>
    public Component? Controller { get; private set; }

    public int DataIndex { get; private set; }

    public object? DataObject
    {
        get => dataObject;
        set
        {
            dataObject = value;
            configureCellData();
        }
    }

    public void init(Component controller, object? data, int index) =>
        (Controller, dataObject, DataIndex) = (controller, data, index);

    /// <summary>Makes the cell show its data.</summary>
    public virtual void configureCellData() { }
}
