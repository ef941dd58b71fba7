namespace Quorrel.Game;

public static class UITools
{
    /// <summary>A copy of a template that bears the template's path as its name; null, and an error, if there is none.</summary>
    public static Node? CreateUiItem(string name, Node? parent)
    {
        if (!Catalog.Has<Template>(name))
        {
            Journal.Error("CreateItem error dont find :" + name);
            return null;
        }
        var item = ResourceManager.Load<Template>(name)!.Spawn().Named(name);
        if (parent.IsAlive())
        {
            item.SetParent(parent);
            item.Scale = Vector3.One;
        }
        return item;
    }

    public static void setLayer(this Node node, string layer, bool includeChildren)
    {
        foreach (var member in includeChildren ? node.Tree() : [node])
            member.Layer = layer;
    }
}
