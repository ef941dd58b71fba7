/*
 * Sells one decorating step for stars. A click checks the balance and sends out a few stars, and
 * only the landing of the last one takes the payment, counts the step and closes the popup. Until
 * then the falling number in the popup is mere display, and the stored balance is untouched.
 */
namespace Quorrel.Game;

/// <summary>One step of the decorating popup, with its price in stars.</summary>
public sealed class starMap1obj : Component
{
    const int MostFlyingStars = 6;
    const float SecondsBetweenStars = 0.2f;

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
        // The flag belongs to the popup, so it blocks the other steps too, until Show sets it
        // again.
        Panel.clickstate = false;
        Run(FlyStars(index, starCountInt));
    }

    IEnumerator<Wait> FlyStars(int step, int price)
    {
        // The loop stops at 1 to leave the last star for the payment: a price of 3 sends two here,
        // a price of 23 is capped at six and sends five.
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
        ArcFlight.Start(Panel.flystart, t.Position.WithY(Panel.Tostart[0].Position.Y), () =>
        {
            AudioManage.PlayME("rw0");
            landed?.Invoke();
        });
    }

    void Pay(int step, int price)
    {
        // Shows the stored balance again, as the flight lowered the display by at most six,
        // whatever the price.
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
