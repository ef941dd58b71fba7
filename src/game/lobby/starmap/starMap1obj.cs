namespace Quorrel.Game;

/// <summary>One step of the decorating popup, with its price in stars.</summary>
public sealed class starMap1obj : Component
{
    const int MostFlyingStars = 6;
    const float SecondsBetweenStars = 0.2f, FlightSeconds = 0.8f;

    public Label starCount = null!;
    public ImageView imgicon = null!;

    /// <summary>The step.</summary>
    int index = -1;

    /// <summary>The price.</summary>
    int starCountInt = 1000;

    /// <summary>Where the stars land.</summary>
    Node t = null!;

    StarMapPanel Panel => Node.GetInParents<StarMapPanel>()!;

    public void ShowStep(int step, Sprite icon, Node target)
    {
        (index, starCountInt, t) = (step, Decoration.PriceOf(step), target);
        imgicon.Sprite = icon;
        starCount.Text = $"{starCountInt}";
    }

    public void clicks()
    {
        if (!Panel.clickstate)
            return;
        if (UserDataes.DB_NewStar < starCountInt)
        {
            Panel.Close();
            LevelOffer.Open();
            return;
        }
        Panel.clickstate = false;
        Run(FlyStars(index, starCountInt));
    }

    IEnumerator<Wait> FlyStars(int step, int price)
    {
        for (int left = Math.Min(price, MostFlyingStars); left > 1; left--)
        {
            FlyStar();
            yield return Wait.Seconds(SecondsBetweenStars);
        }
        FlyStar(landed: () => Pay(step, price));
    }

    void FlyStar(Action? landed = null)
    {
        Panel.ShowStars(Panel.intcount - 1);
        var start = Panel.flystart.Home!.Position.WithZ(0);
        var end = new Vector3(t.Position.X, Panel.Tostart[0].Position.Y, 0);
        var half = (end - start) / 2;
        var bend = start + half + new Vector3(half.Y, -half.X, 0) / 4;
        var star = Panel.flystart.Spawn(null, start);
        star.MoveAlong([start, bend, end], PathShape.Curved, FlightSeconds, Ease.Linear).OnDone(() =>
        {
            AudioManage.PlayME("rw0");
            landed?.Invoke();
            star.Destroy();
        });
    }

    void Pay(int step, int price)
    {
        Panel.ShowStars(UserDataes.DB_NewStar);
        // The popup can be closed, opened and clicked again while the stars are still on their way.
        if (step != Decoration.StepsDone || UserDataes.DB_NewStar < price)
            return;
        UserDataes.DB_NewStar -= price;
        TopUIPanel.instance?.resfishcoin();
        Decoration.StepsDone++;
        LevelSceneUI.instance?.UnMap();
        Panel.Close();
    }
}
