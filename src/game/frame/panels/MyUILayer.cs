namespace Quorrel.Game;

/// <summary>The layers of panels, from back to front.</summary>
public enum MyUILayer
{
    /// <summary>Menus.</summary>
    _meun,

    /// <summary>Ordinary popups: the layer that the back key and the refresh pass work on.</summary>
    _nor,

    /// <summary>Above the popups, still with one instance of each panel.</summary>
    _Multiple,

    /// <summary>Panels that can be up several times at once, such as toasts.</summary>
    _Mul,
}
