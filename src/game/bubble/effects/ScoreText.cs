namespace Quorrel.Game;

/// <summary>A number or a word of praise that floats up and fades.</summary>
public sealed class ScoreText : Component
{
    public const string Path = "bb23objbrontoleaf/bbScoreText";

    public const int PointsAtCell = 1;
    public const int HappyTime = 2;
    public const int Good = 3;
    public const int Well = 4;
    public const int PowerEnergy = 5;
    public const int SuperEnergy = 6;
    public const int NiceShoot = 9;
    public const int Wonderful = 10;
    public const int PointsAtPlace = 11;

    /// <summary>The text ids of the types from 2 on, and their lines: one shot can earn a word of each line.</summary>
    static readonly (string Id, int Line)[] Praise =
    [
        ("BubbleHappyTime", 1), ("BubbleGood", -1), ("BubbleWell", -1), ("BubblePowerEnergy", -1), ("BubbleSuperEnergy", -1),
        ("BubbleGood", -1), ("BubbleVeryGood", -1), ("BubbleNiceShoot", 0), ("BubbleWonderful", 0),
    ];

    /// <summary>How much a number grows before it fades, and how far a word's entrance overshoots.</summary>
    const float NumberGrowth = 1.3f, PraiseOvershoot = 1.1f;

    public Label scoreText = null!;
    public TextStyle numberStyle = null!;
    public TextStyle praiseStyle = null!;

    public void InitScore(int score, int type)
    {
        (scoreText.Alpha, Node.Scale) = (1, Vector3.One);
        this.LocalMoveYTo(Node.LocalPosition.Y + 50, 1f);
        scoreText.FadeTo(0, 1f, Ease.InQuad).Delay(0.3f);
        if (type is PointsAtCell or PointsAtPlace)
        {
            Show(score.ToString(), numberStyle, line: 0, NumberGrowth);
            this.ScaleTo(NumberGrowth, 0.1f).Delay(0.8f);
        }
        else if (type is >= HappyTime and <= Wonderful)
        {
            var (id, line) = Praise[type - HappyTime];
            Show(DataMathLangauge.Instance.GetKeyAndType(id), praiseStyle, line, PraiseOvershoot);
            scoreText.Node.Scaled(0.3f).ScaleTo(1, 0.25f, Ease.OutBack);
        }
    }

    /// <summary>Sets the text, and keeps it within the screen at the largest that it will be drawn.</summary>
    void Show(string text, TextStyle style, int line, float growth)
    {
        (scoreText.Text, scoreText.Style, scoreText.Node.AnchoredPosition) = (text, style, new(0, line * style.Size * 1.3f));
        OnScreen.KeepWords(Node, scoreText, growth);
    }
}
