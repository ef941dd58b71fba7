using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorrel.Tests.Content;

/// <summary>Walks all content. Whatever a recipe asks for and does not get is logged as missing, which fails the test.</summary>
public sealed partial class ContentCheck : IDisposable
{
    readonly TestGame game = TestGame.InScene();
    readonly NullabilityInfoContext nullability = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_resource_loads_and_every_template_has_its_references_set()
    {
        var resources = Catalog.Paths.ToArray().Select(Catalog.Need<object>);
        Assert.Empty(resources.OfType<Template>().SelectMany(template => UnsetReferences(template.Build(), [])).ToHashSet());
    }

    [Theory]
    [InlineData(BoardKind.Bubble)]
    [InlineData(BoardKind.Swap)]
    public void Every_scene_has_its_references_set(BoardKind board)
    {
        BoardChoice.OfLevel = _ => board;
        // A scene's roots may refer to one another only once all of them are made.
        Node[] roots = [.. Catalog.SceneNames.SelectMany(name => Catalog.SceneRecipe(name)!())];
        Assert.Empty(roots.SelectMany(root => UnsetReferences(root, [])).ToHashSet());
    }

    // A name on a path that no test plays would otherwise stay unnoticed, since the game is silent about it.
    [Fact]
    public void Every_sprite_and_sound_that_the_code_names_outright_exists()
    {
        string sources = Path.Combine(PackagedAssets.Folder, "..", "..", "src");
        var files = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories);
        string code = string.Concat(files.Select(File.ReadAllText));
        foreach (Match call in SpriteCall().Matches(code))
            Sprite.Named(call.Groups["name"].Value);
        foreach (Match call in SoundCall().Matches(code))
        {
            var play = (call.Groups["older"].Success ? typeof(AudioPlayManager) : typeof(AudioManage))
                .GetMethod(call.Groups["play"].Value)!;
            play.Invoke(null, [call.Groups["name"].Value,
                .. play.GetParameters().Skip(1).Select(rest => rest.IsOptional ? Type.Missing : null)]);
        }
        Assert.Matches(SpriteCall(), code);
        Assert.Matches(SoundCall(), code);
    }

    [GeneratedRegex("""Sprite\.Named\("(?<name>[^"]+)"\)""")]
    private static partial Regex SpriteCall();

    [GeneratedRegex("""(?:(?<older>AudioPlayManager)|AudioManage)\.(?<play>Play\w+)\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex SoundCall();

    /// <summary>
    /// The public fields that are declared never to be null and are, here and in the templates that fields hold.
    /// </summary>
    IEnumerable<string> UnsetReferences(Node root, HashSet<string> seenTemplates)
    {
        foreach (var component in root.AllInTree<Component>())
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                var declared = nullability.Create(field);
                object? value = field.GetValue(component);
                object?[] values = value as object?[] ?? [value];
                if ((value is Array ? declared.ElementType! : declared).ReadState == NullabilityState.NotNull
                    && values.Contains(null))
                    yield return $"{component.GetType().Name}.{field.Name}";
                var templates = values.OfType<Template>().Where(template => seenTemplates.Add(template.Name));
                foreach (string unset in templates.SelectMany(template => UnsetReferences(template.Build(), seenTemplates)))
                    yield return unset;
            }
        }
    }
}
