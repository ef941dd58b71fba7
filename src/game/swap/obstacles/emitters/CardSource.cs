using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>An obstacle from which cards rise and fly to a goal counter.</summary>
public abstract class CardSource(string goalKey) : Obstacle
{
    const float LaunchDelay = 0.2f, Rise = 1.5f, UnitsPerSecond = 10f, CardDepth = -1f;

    /// <summary>Where the cards start.</summary>
    public Node paopao = null!;

    /// <summary>A hit sends a card.</summary>
    public bool openstate = true;

    /// <summary>The flight belongs to the board, so that it counts whatever becomes of its source.</summary>
    protected void SendCard(TargetItem? counter)
    {
        AudioManage.Play3DME("ui_card_fly");
        var launchPlace = paopao.Position;
        PieceGrid.After(LaunchDelay, () => Fly(paopao.OrNull()?.Position ?? launchPlace, counter));
    }

    /// <summary>The card appears, as a letter unless it is given another picture.</summary>
    protected virtual void OnCardRises(flyobj3 card) { }

    protected virtual void OnCardCounted() { }

    void Fly(Vector3 from, TargetItem? counter)
    {
        counter ??= ObstacleBoard.OpenCounters(goalKey).LastOrDefault();
        if (counter is null)
            return;
        var flights = Flights;
        var (start, target) = (from.WithZ(0), counter.Node.Position.WithZ(CardDepth));
        var top = start + new Vector3(0, Rise, 0);
        var bend = FlyGeneration.GetCenterPost(start, target, 4, true);
        Vector3[] path = [top + new Vector3(-0.5f, -0.5f, CardDepth), bend.WithZ(CardDepth), target];

        var card = flights.flyPrefab3zz.Spawn(flights.flyParent, start).Scaled(0.8f);
        OnCardRises(card.Need<flyobj3>());
        card.RotateTo(10, 0.2f, Ease.OutSine);
        card.MoveTo(top, 0.3f, Ease.OutSine).OnDone(() =>
        {
            AudioManage.Play3DME("madness_collect_fly");
            card.MoveAlong(path, PathShape.Curved, Vector3.Distance(start, target) / UnitsPerSecond, Ease.InOutSine)
                .OnDone(() => Arrive(card, start));
        });
    }

    void Arrive(Node card, Vector3 start)
    {
        card.Destroy();
        AudioManage.Play3DME("rw0");
        Hud.RefreshTargetNumber_FlyEnd(start.XY, goalKey);
        OnCardCounted();
    }
}
