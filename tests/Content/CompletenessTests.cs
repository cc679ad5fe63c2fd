/*
 * Walks through the objects of the first scene, the item catalogue, the templates and each level,
 * and gathers what they lack in one sorted set, so that a single run reports all gaps together.
 * Lacks judges each object the walk finds. The string literals of the content and kit assemblies
 * are then read from their compiled files, to check glyphs and picture names that no object holds
 * yet.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Oru.Audio;
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;
using Valdrun.Playtest;

namespace Valdrun.Tests;

/// <summary>Builds all that is authored, and names whatever it asks for that is not there.</summary>
/// <remarks>
/// The walk does not see into a lambda. There a sound is named by a constant, each of which the sound bank's tests
/// look up, and a skeleton throws at a clip that it lacks, which fails whichever test plays that far.
/// </remarks>
public sealed class CompletenessTests
{
    /// <summary>
    /// Non-public members are included, so that a template kept private to its class is checked as
    /// well.
    /// </summary>
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Authored = typeof(Levels).Assembly;

    private readonly NullabilityInfoContext nullability = new();

    [Fact]
    public void No_scene_or_template_misses_a_reference_sprite_clip_sound_or_glyph()
    {
        using var game = new GameDriver().Reached(1).Start();
        var walk = new ContentWalk();
        SortedSet<string> missing = [];

        Inspect([.. Scenes.Roots, Items.Catalogue, .. NamedTemplates()]);
        foreach (var level in Levels.All)
        {
            Vars.LevelChosen.Value = level.Number;
            game.Open(SceneNames.Level(level.Number));
            game.DrawFrame();
            Inspect(Scenes.Roots);
        }

        // Texts and pictures that are only asked for later are found among the literals.
        var folders = Art
            .Names.Select(name => name[..(name.IndexOf('/') + 1)])
            .Where(name => name != "")
            .Distinct()
            .ToList();
        // A folder is a picture name up to its first slash. Names without a slash give an empty
        // text, which is dropped above, since every literal would start with it.
        foreach (var text in LiteralsOf(Authored).Concat(LiteralsOf(typeof(Character).Assembly)))
        {
            // Control characters such as line breaks are passed over, as they need no glyph.
            missing.UnionWith(
                text.Where(letter => !char.IsControl(letter) && !Font.Has(letter))
                    .Select(letter => $"glyph {letter} in \"{text}\"")
            );
            // A literal may be only the beginning of a name, to which code adds the rest. If
            // "tanks/blue1" is the only picture, "tanks/blue" passes and "tanks/red" is reported.
            if (
                folders.Exists(text.StartsWith)
                && !Art.Names.Any(name => name.StartsWith(text, StringComparison.Ordinal))
            )
                missing.Add($"picture {text}");
        }
        Assert.True(missing.Count == 0, string.Join('\n', missing));

        void Inspect(IEnumerable<object?> roots) => missing.UnionWith(walk.From(roots).SelectMany(Lacks));
    }

    /// <summary>
    /// Yields at most one lack from the switch, whose first matching arm wins, and then one for
    /// each empty reference. A sound group with an empty name matches no arm and so is not
    /// reported.
    /// </summary>
    private IEnumerable<string> Lacks(object part)
    {
        var lack = part switch
        {
            AudioAction { groupName.groupName: { Length: > 0 } group }
                when !SoundBank
                    .Database.ArrayGroupNameSound.Concat(SoundBank.Database.ArrayGroupNameMusics)
                    .Contains(group) => $"sound group {group}",
            Skeleton { StartClip: { } clip } skeleton when !skeleton.Rig.HasClip(clip) =>
                $"clip {clip} of {skeleton.Rig.Name}",
            AnimationFeedback gesture
                when gesture.GetInParents<KitCharacter>()?.Animator?.Skeleton.Rig is { } rig
                    && !rig.HasClip(gesture.Clip) => $"clip {gesture.Clip} of {rig.Name}",
            CharacterAnimator { Skeleton.Rig: var rig } animator
                when !rig.HasClip(animator.IdleClip) || !rig.HasClip(animator.DeathClip) =>
                $"idle or death clip of {rig.Name}",
            _ => null,
        };
        if (lack is not null)
            yield return lack;

        // Some references are found at wake, which a prototype never reaches.
        if (part is not Component { SceneObject.ActiveInScene: true } component)
            yield break;
        // Only public instance fields are read. One that is declared nullable may stay null; one
        // that is not must have been filled by now.
        foreach (var field in part.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.GetValue(part) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                yield return $"reference {part.GetType().Name}.{field.Name} on {component.SceneObject.Name}";
        }
    }

    /// <summary>
    /// Reads each static Template property, which also runs the code that builds it. Types with
    /// open generic parameters are left out, because their properties cannot be read without a type
    /// argument.
    /// </summary>
    private static IEnumerable<object?> NamedTemplates() =>
        Authored
            .GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(AnyStatic))
            .Where(property => property.PropertyType == typeof(Template))
            .Select(property => property.GetValue(null));

    /// <summary>
    /// Reads the heap in which an assembly stores the literals that its method bodies load, so
    /// texts inside lambdas are found too. The file stays open until the caller has finished the
    /// enumeration.
    /// </summary>
    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // The heap's first entry is the empty string at offset 0, so the first real literal is at
        // offset 1.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            yield return metadata.GetUserString(next);
    }
}
