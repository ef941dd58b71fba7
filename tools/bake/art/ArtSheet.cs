/*
 * Loads an SVG sheet and cuts single symbols out of it as documents that stand alone. The
 * constructor parses the file, marks each element with its origin, indexes the ids and then wraps
 * the top-level symbols. Isolate follows the references from a symbol through Reach, copies what
 * it finds and renames the ids. Lookups go through Find, which falls back on the shared sheet, so
 * one result may mix elements of two files. The index does not change after construction.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quorrel.Bake;

/// <summary>An SVG file whose top-level symbols are sprites.</summary>
public sealed partial class ArtSheet
{
    public const string Folder = "assets/art";
    public const string SharedFile = Folder + "/shared.svg";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> elementsById = [];
    readonly ArtSheet? shared;

    ArtSheet(string file, string name, ArtSheet? shared)
    {
        this.shared = shared;
        var root = Parse(file);
        // This must come first, because Register may call Fault, which reads the annotation.
        foreach (var element in root.DescendantsAndSelf())
            element.AddAnnotation(new Origin(file));
        foreach (var element in root.Descendants())
            Register(element);
        Symbols = [.. root.Elements(Svg + "symbol").Select(symbol => new ArtSymbol(this, name, symbol))];
    }

    public IReadOnlyList<ArtSymbol> Symbols { get; }

    public static ArtSheet Load(ProjectFolder project, string file)
    {
        // The shared sheet gets no shared sheet of its own, which ends the recursion. Without the
        // file, only own ids can be found.
        string sharedFile = project.PathOf(SharedFile);
        return new ArtSheet(file, NameOf(project, file), File.Exists(sharedFile) ? new ArtSheet(sharedFile, "", null) : null);
    }

    /// <summary>
    /// The shared file is left out, so its symbols become sprites only through the sheets that use
    /// them.
    /// </summary>
    public static IEnumerable<string> FilesIn(ProjectFolder project, string folder) =>
        project.Files(folder, "*.svg").Where(file => file != project.PathOf(SharedFile));

    /// <summary>
    /// For example, "assets/art/ui/buttons.svg" becomes "ui/buttons".
    /// </summary>
    public static string NameOf(ProjectFolder project, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(project.PathOf(Folder), file), null).Replace('\\', '/');

    /// <summary>
    /// Takes only elements of a loaded sheet, as those made by Copy carry no Origin.
    /// </summary>
    public static BakeException Fault(XElement element, string reason) =>
        new(element.Annotation<Origin>()!.File, ((IXmlLineInfo)element).LineNumber, reason);

    /// <summary>A document of one symbol and only the definitions that it reaches, which keeps parsing quick.</summary>
    public string Isolate(XElement symbol, float left, float top, int width, int height)
    {
        var reached = new HashSet<XElement>();
        Reach(symbol, reached, []);
        // An element inside another reached one is copied along with it; copying it separately too
        // would put its id in the document twice.
        var outermost = reached.Where(element => element != symbol && !element.Ancestors().Any(reached.Contains));
        var definitions = new XElement(Svg + "defs", outermost.Select(Copy));
        // Moves the top left corner to the origin: a left of -20 and a top of -10 give
        // "translate(20 10)".
        var body = new XElement(Svg + "g", new XAttribute("transform", $"translate({-left} {-top})"), Copy(symbol));
        // With no viewBox, one unit is one pixel. SVG filters work in linear RGB unless told
        // otherwise, hence the explicit sRGB.
        var document = new XElement(Svg + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("color-interpolation-filters", "sRGB"),
            definitions,
            body);
        // Both elements were attached to the document, not cloned, so changes made to them here
        // show up in the text.
        new FilterSeparation(definitions).Apply(body);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    static XElement Parse(string file)
    {
        try
        {
            var root = XDocument.Load(file, LoadOptions.SetLineInfo).Root!;
            // Elements are looked up by this namespace, so without it a sheet would seem to hold
            // no symbols.
            return root.Name == Svg + "svg" ? root : throw new BakeException(file, 1, $"the root must be <svg xmlns=\"{Svg}\">");
        }
        catch (XmlException fault)
        {
            throw new BakeException(file, fault.LineNumber, fault.Message);
        }
    }

    void Register(XElement element)
    {
        if (element.Name.LocalName == "text")
            throw Fault(element, "art holds no text, because it could not be translated");
        if (element.Attribute("id")?.Value is { } id && !elementsById.TryAdd(id, element))
            throw Fault(element, $"the id \"{id}\" is used twice");
    }

    /// <summary>
    /// Two sets, as meeting an element twice is fine but meeting it within its own chain is not. If
    /// a and b both use c, the second visit finds c in "reached" and stops; if a uses b and b uses
    /// a, a is still in "path" and the fault is thrown.
    /// </summary>
    void Reach(XElement element, HashSet<XElement> reached, HashSet<XElement> path)
    {
        if (!path.Add(element))
            throw Fault(element, $"\"{element.Attribute("id")?.Value}\" refers to itself");
        if (reached.Add(element))
        {
            foreach (var user in element.DescendantsAndSelf())
            {
                foreach (string id in user.Attributes().SelectMany(IdsIn))
                    Reach(Find(id, user) ?? throw Fault(user, $"nothing has the id \"{id}\""), reached, path);
            }
        }
        path.Remove(element);
    }

    /// <summary>A sheet's own id hides a shared one, except inside itself: the symbol "coin" may use the shared "coin".</summary>
    XElement? Find(string id, XElement user)
    {
        // Shared elements look only in the shared sheet, so a sheet cannot change what they mean
        // by reusing an id.
        var own = IsShared(user) ? null : elementsById.GetValueOrDefault(id);
        // The last fallback returns the enclosing element itself when no shared one exists, which
        // Reach then reports as a reference to itself.
        return own is not null && !user.Ancestors().Contains(own) ? own : shared?.elementsById.GetValueOrDefault(id) ?? own;
    }

    /// <summary>
    /// Any indexed element can stand for the shared document, as they all come from one file.
    /// </summary>
    bool IsShared(XElement element) => shared?.elementsById.Values.FirstOrDefault()?.Document == element.Document;

    /// <summary>
    /// The prefix keeps an own "coin" and a shared "coin" apart once both are in one document.
    /// </summary>
    string UniqueId(XElement element) => (IsShared(element) ? "shared-" : "own-") + element.Attribute("id")!.Value;

    /// <summary>Symbols become groups, so that using one puts its pivot at the user's origin, unscaled.</summary>
    XElement Copy(XElement element) => new(
        element.Name.LocalName == "symbol" ? Svg + "g" : element.Name,
        element.Attributes()
            .Where(attribute => element.Name.LocalName != "symbol" || attribute.Name != "viewBox")
            .Select(attribute => new XAttribute(attribute.Name, attribute.Name == "id"
                ? UniqueId(element)
                : Reference().Replace(attribute.Value, match => IsLink(attribute, match)
                    ? match.Groups["lead"].Value + UniqueId(Find(match.Groups["id"].Value, element)!)
                    : match.Value))),
        element.Elements().Select(Copy));

    static IEnumerable<string> IdsIn(XAttribute attribute) =>
        Reference().Matches(attribute.Value).Where(match => IsLink(attribute, match)).Select(match => match.Groups["id"].Value);

    /// <summary>Tells "#abc" the link from "#abc" the colour.</summary>
    static bool IsLink(XAttribute attribute, Match match) => attribute.Name.LocalName == "href" || match.Value[0] != '#';

    /// <summary>
    /// Matches "url(#glow)" anywhere in a value but a bare "#glow" only at its start. The lead is
    /// kept apart so that Copy can put it back before the new id.
    /// </summary>
    [GeneratedRegex(@"(?<lead>url\(#|^#)(?<id>[^)\s]+)")]
    private static partial Regex Reference();

    /// <summary>
    /// Stored with the element because the line number alone does not tell which of the two files
    /// it belongs to.
    /// </summary>
    sealed record Origin(string File);
}
