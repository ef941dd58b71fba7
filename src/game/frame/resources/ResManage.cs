namespace Quorrel.Game;

/// <summary>The bubble board's pictures, kept for the whole run.</summary>
public sealed class ResManage : Component
{
    /// <summary>By the bubble table's <c>img</c>, less one.</summary>
    public Sprite[] bubbles = [];

    /// <summary>Cloud, chain link, padlock and web.</summary>
    public Sprite[] bubbleTops = [];

    public static ResManage? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
    }
}
