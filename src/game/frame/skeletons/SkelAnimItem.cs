namespace Quorrel.Game;

/// <summary>Gives its node the skeleton and the first clip that <see cref="DataSkel"/> lists under the node's name.</summary>
public sealed class SkelAnimItem : Component
{
    const float BoxScale = 0.6f;

    /// <summary>The node stands in a canvas.</summary>
    public bool isUi;

    /// <summary>An interface skeleton that is shown smaller, as chests are.</summary>
    public bool boxui;

    /// <summary>The idle clip that a world skeleton loops after its first one; may be empty.</summary>
    public string dijiStr = "";

    protected override void OnCreate()
    {
        string name = Cell(DataSkelType.SkelAnimName), clip = Cell(DataSkelType.Anim);
        var skeleton = isUi ? AnimSkel123.AttachSkeleton_UI(Node, name) : AnimSkel123.AttachSkeleton(Node, name);
        if (isUi && boxui)
            Node.Scale = new(BoxScale);
        if (clip == "")
            return;
        skeleton.Play(clip, loop: Cell(DataSkelType.Loop) == "1");
        if (isUi)
            return;
        if (Cell(DataSkelType.Layer) != "")
            skeleton.SortingOrder = DataSkel.Instance.GetKeyAndType_Int(RowId, DataSkelType.Layer);
        if (dijiStr != "")
            skeleton.Queue(dijiStr, loop: true);
    }

    string RowId => Node.Name.Replace(Template.CopySuffix, "");

    string Cell(DataSkelType column) => DataSkel.Instance.GetKeyAndType(RowId, column);
}
