namespace Quorrel.Game;

// What moves a lesson on. The board reports the player's actions; a scene may also end a level's step by its name.
public sealed partial class GameGuid
{
    const int AfterFirstShot = 2;
    const int AfterSecondPart = 6;

    /// <summary>A press or a release while shooting is locked.</summary>
    public bool TouchEnd()
    {
        Journal.Info($"TouchEnd=1111   level={level}");
        if (level == 3)
            Level3();
        return true;
    }

    public void ChangeBubble()
    {
        if (level == 2)
            Level2();
    }

    public void ShootBubble()
    {
        Action? step = (level, steps) switch
        {
            (1, _) => HideShouzhi,
            (5, 1) => Level5_1,
            (6, 1) => Level6_1,
            (8, 1) => Level8_1,
            (9, 1) => Level9_1,
            (10, 1) => Level10_1,
            (15, 1) => Level15_1,
            (15, 5) => Level15_6,
            (16, 1) => Level16_1,
            (17, 1) => Level17_1,
            (24, 1) => Level24_1,
            (25, 1) => Level25_1,
            _ => null,
        };
        step?.Invoke();
    }

    /// <summary>A shot has arrived.</summary>
    public void ShootBubbleEnd()
    {
        if (level == 20)
            level_20_1Finger.Active = false;
    }

    /// <summary>Ends the lesson of a prop, and points at its button.</summary>
    public void UseProp()
    {
        if (steps != AfterFirstShot || PointerAtProp is not { } pointer)
            return;
        EndLesson(steps + 1);
        pointer.Active = true;
    }

    // The lessons of the swap and of the goal are over.
    public void Level2() => EndLesson(steps + 1);
    public void Level3() => EndLesson(steps + 1);

    // A shot ends these lessons.
    public void Level6_1() => EndLesson(AfterFirstShot);
    public void Level9_1() => EndLesson(AfterFirstShot);
    public void Level16_1() => EndLesson(AfterFirstShot);
    public void Level15_6() => EndLesson(AfterSecondPart);

    // These go on when a bucket is full.
    public void Level5_1() => EndShootingStep();
    public void Level8_1() => EndShootingStep();
    public void Level10_1() => EndShootingStep();
    public void Level15_1() => EndShootingStep();
    public void Level17_1() => EndShootingStep();
    public void Level24_1() => EndShootingStep();
    public void Level25_1() => EndShootingStep();

    /// <summary>The bucket of level 15's lesson has been used.</summary>
    public void Level15_4() => TickOff(BubbleSkill.Lightning);

    /// <summary>Without effect: the colour ball's lesson moves on through <see cref="UseProp"/>.</summary>
    public void Level20_1()
    {
    }

    /// <summary>Ends the first step and keeps its lock.</summary>
    public void EndShootingStep()
    {
        steps = AfterFirstShot;
        HideGuiObj();
    }

    void EndLesson(int stepReached)
    {
        Release();
        steps = stepReached;
    }
}
