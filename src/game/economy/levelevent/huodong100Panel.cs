namespace Quorrel.Game;

/// <summary>The level event's panel: the current ten levels and the play button.</summary>
public sealed class huodong100Panel : MyUIBase
{
    public const int LevelsShown = 10;

    /// <summary>The number of event levels.</summary>
    public const int hdlevemax = 300;

    /// <summary>The level numbers.</summary>
    public readonly Label[] texts = new Label[LevelsShown];

    /// <summary>The two highlights of each number.</summary>
    public readonly Node[] Selectobj = new Node[LevelsShown], Selectobj2 = new Node[LevelsShown];

    /// <summary>The progress text.</summary>
    public Label Leveltexts = null!;

    public override void Show(object[] args)
    {
        base.Show(args);
        int progress = LevelEvent.Progress;
        int first = progress < 1 ? -1 : (Math.Min(progress, hdlevemax) - 1) / LevelsShown * LevelsShown + 1;
        for (int k = 0; k < LevelsShown; k++)
        {
            texts[k].Text = $"{first + k}";
            Selectobj[k].Active = Selectobj2[k].Active = first + k == progress;
        }
        Leveltexts.Text = DataMathLangauge.Instance.GetKeyAndType("Level") + progress;
    }

    public void clickPlay()
    {
        Close();
        if (!LevelEvent.IsOver)
            LevelEvent.Play();
    }
}
