using Quorrel.Game;
using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Finds the system's fonts through a preference list.</summary>
public static class Fonts
{
    const int HeavyWeight = 900;
    const int BodyWeight = 700;
    const char OnlyInChineseFonts = '语';

    static readonly string[] Preferred =
    [
        "M PLUS 2", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans", "WenQuanYi Micro Hei", "Noto Sans CJK SC",
        "Microsoft YaHei", "Yu Gothic UI", "Malgun Gothic", "PingFang SC", "Hiragino Sans", "Apple SD Gothic Neo", "Arial",
    ];

    static readonly Dictionary<(string Family, bool Bold), Face?> Faces = [];
    static readonly Dictionary<(int CodePoint, bool Bold), Face> FacesByLetter = [];

    /// <summary>The first font that has every letter of a script in the text, so that no word changes font midway.</summary>
    public static Face? ForScript(string text, Script script, bool bold)
    {
        // A Japanese font has some Chinese words whole and lacks others, so labels would differ from each other.
        if (script == Script.Ideographic && MyDataes.DB_LanguageKey == DataLangaugeType.Chinese)
            text += OnlyInChineseFonts;
        return First(bold, face => text.All(letter => Scripts.Of(letter) != script || face.Has(letter)));
    }

    public static Face ForLetter(int codePoint, bool bold)
    {
        if (FacesByLetter.TryGetValue((codePoint, bold), out Face? face))
            return face;
        face = First(bold, candidate => candidate.Has(codePoint))
            ?? Named((SKFontManager.Default.MatchCharacter(codePoint) ?? SKTypeface.Default).FamilyName, bold)
            ?? new Face(SKTypeface.Default, BodyWeight);
        return FacesByLetter[(codePoint, bold)] = face;
    }

    public static Face? Named(string family, bool bold)
    {
        if (Faces.TryGetValue((family, bold), out Face? face))
            return face;
        int weight = bold ? HeavyWeight : BodyWeight;
        using SKFontStyleSet styles = SKFontManager.Default.GetFontStyles(family);
        SKTypeface? typeface = styles.Count == 0
            ? null
            : styles.CreateTypeface(new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));
        return Faces[(family, bold)] = typeface is null ? null : new Face(typeface, weight);
    }

    static Face? First(bool bold, Func<Face, bool> suits) =>
        Preferred.Select(family => Named(family, bold)).FirstOrDefault(face => face is not null && suits(face));
}
