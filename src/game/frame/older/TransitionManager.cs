namespace Quorrel.Game;

/// <summary>The older scene switch: a cover fades in, a bar fills, and the way leads through the loading scene.</summary>
public sealed partial class TransitionManager : SingletonBehaviour<TransitionManager>
{
    const float PollSeconds = 0.1f, CoveredSeconds = 0.1f, StandAloneFadeSeconds = 0.5f;

    public float m_defaultTransDuration = 0.08f;
    public Color m_defaultEffectColor = Color.White;

    /// <summary>From the share of a fade-in that has passed to the cover's opacity.</summary>
    public Curve m_animCurve = Curve.Line(0f, 1f);

    /// <summary>The loading bar.</summary>
    public MyFill myFill = null!;

    /// <summary>True until the bar has filled; the fade-in waits for it.</summary>
    public bool isLoad = true;

    /// <summary>A fade is running.</summary>
    public bool m_isTransition { get; private set; }

    /// <summary>Covers the screen and then loads the scene. During a fade it does nothing.</summary>
    public void LoadSceneIn(string sceneName, Sprite? picture)
    {
        if (m_isTransition)
            return;
        ShowOnCover(picture);
        myFill.LoadStart();
        m_transImage.BlocksPointer = true;
        Run(FadeIn(sceneName));
    }

    /// <summary>Loads the scene and then uncovers it.</summary>
    public void LoadSceneOut(string sceneName) => Run(FadeOut(sceneName, m_defaultTransDuration));

    /// <summary>Uncovers the current scene from behind a picture.</summary>
    public void InScene(Sprite? picture)
    {
        if (m_isTransition)
            return;
        ShowOnCover(picture);
        (m_transImage.Color, m_transImage.Node.Active) = (Color.White, true);
        Run(FadeOut(null, StandAloneFadeSeconds));
    }

    protected override void OnCreate()
    {
        isDontDestroy = true;
        base.OnCreate();
        BuildOverlay();
    }

    IEnumerator<Wait> FadeIn(string sceneName)
    {
        var board = World.Find<GameManager>();
        board?.isExitGame = true;
        m_isTransition = true;
        (m_transImage.FillAmount, m_transImage.Color, m_transImage.Node.Active) = (1f, m_defaultEffectColor.WithAlpha(0f), true);
        yield return Wait.For(Run(Fade(m_defaultTransDuration, backwards: false)));

        board.OrNull()?.ExitGame();
        while (isLoad)
            yield return Wait.Seconds(PollSeconds);
        isLoad = true;
        World.LoadScene(sceneName);
        m_transImage.BlocksPointer = false;
        m_isTransition = false;
    }

    IEnumerator<Wait> FadeOut(string? sceneName, float seconds)
    {
        if (m_isTransition)
            yield break;
        m_transImage.FillAmount = 1f;
        m_isTransition = true;
        if (sceneName is not null)
            World.LoadScene(sceneName);
        yield return Wait.Seconds(CoveredSeconds);
        yield return Wait.For(Run(Fade(seconds, backwards: true)));
        m_transImage.FillAmount = 0f;
        m_isTransition = false;
    }

    IEnumerator<Wait> Fade(float seconds, bool backwards)
    {
        for (float start = Clock.Time; Clock.Time - start < seconds;)
        {
            float share = (Clock.Time - start) / seconds;
            m_transImage.Alpha = m_animCurve.At(backwards ? 1 - share : share);
            yield return Wait.NextFrame;
        }
        // The last frame falls short of the end, which would leave the cover see-through.
        m_transImage.Alpha = m_animCurve.At(backwards ? 0f : 1f);
    }
}
