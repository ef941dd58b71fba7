namespace Quorrel.Game;

/// <summary>Gives its canvas, or else every active graphic on and under its node, a sorting order.</summary>
public sealed class LayerSort : Component
{
    public int order;

    protected override void OnStart()
    {
        if (Node.Get<Canvas>() is { } canvas)
        {
            canvas.SortingOrder = order;
        }
        else if (Node.Get<SortScope>() is { } scope)
        {
            scope.SortingOrder = order;
        }
        else
        {
            foreach (var graphic in Node.AllInTree<Graphic>().Where(graphic => graphic.Node.ActiveInTree))
                graphic.SortingOrder = order;
        }
    }
}
