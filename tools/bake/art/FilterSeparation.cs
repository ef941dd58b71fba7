using System.Xml.Linq;

namespace Quorrel.Bake;

/// <summary>
/// The SVG renderer reuses a filter's result for any element with the same filter and bounds, so two blurred discs of
/// different colours would both come out as the first. This gives each filtered element a filter of its own.
/// </summary>
public sealed class FilterSeparation(XElement definitions)
{
    readonly Dictionary<string, XElement> elementsById = definitions.Parent!.Descendants()
        .Where(element => element.Attribute("id") is not null).ToDictionary(element => element.Attribute("id")!.Value);

    int copies;

    public void Apply(XElement element)
    {
        if (TargetOf(element) is { } target && IsFiltered(target))
            Inline(element, target);
        if (element.Attribute("filter") is { Value: ['u', 'r', 'l', '(', '#', .. var id, ')'] } link)
        {
            var filter = new XElement(elementsById[id]);
            filter.SetAttributeValue("id", $"filter-{++copies}");
            definitions.Add(filter);
            link.Value = $"url(#filter-{copies})";
        }
        foreach (var child in element.Elements())
            Apply(child);
    }

    static XAttribute? LinkOf(XElement element) => element.Attributes().FirstOrDefault(link => link.Name.LocalName == "href");

    XElement? TargetOf(XElement element) =>
        element.Name.LocalName == "use" && LinkOf(element)?.Value is ['#', .. var id] ? elementsById[id] : null;

    bool IsFiltered(XElement element) => element.DescendantsAndSelf()
        .Any(part => part.Attribute("filter") is not null || (TargetOf(part) is { } target && IsFiltered(target)));

    static void Inline(XElement use, XElement target)
    {
        var copy = new XElement(target);
        copy.DescendantsAndSelf().Attributes("id").Remove();
        string shift = $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
        use.SetAttributeValue("transform", $"{use.Attribute("transform")?.Value} {shift}".TrimStart());
        new[] { LinkOf(use), use.Attribute("x"), use.Attribute("y") }.Remove();
        use.Name = use.Name.Namespace + "g";
        use.Add(copy);
    }
}
