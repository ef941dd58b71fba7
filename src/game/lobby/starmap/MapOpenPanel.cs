/*
 * Lays out one card per scene, reusing the cards on later calls, and glides the content along when
 * either of two stored values asks for it.
 */
namespace Quorrel.Game;

/// <summary>The page that shows which decorated scenes are unlocked.</summary>
public sealed class MapOpenPanel : Component
{
    const float LastMapScroll = 1276;

    public Template MapOpenBtnObj = null!;
    public Node Content = null!;

    readonly List<MapOpenBtn> btnlist = [];

    public static MapOpenPanel? action { get => field.OrNull(); private set; }

    public void SetUp()
    {
        action = this;
        // Only missing cards are spawned, so a second call adds none and the loop below just
        // refreshes their locks.
        while (btnlist.Count < Decoration.MapCount)
            btnlist.Add(MapOpenBtnObj.Spawn().Need<MapOpenBtn>());
        for (int i = 0; i < btnlist.Count; i++)
            btnlist[i].initmapbtn(i);

        if (Prefs.GetInt("qorldbunmapiconlevel2") != 1 && Prefs.GetInt("qorldbiselectmapid") != 3)
            return;
        Content.LocalPosition = Vector3.Zero;
        Content.LocalMoveYTo(LastMapScroll, 1f);
    }

    protected override void OnStart() => SetUp();
}
