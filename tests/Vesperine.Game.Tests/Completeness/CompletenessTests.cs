/*
 * Checks the built content and its texts for gaps that would otherwise show only in play: unset
 * references, unknown terms and tags, animator mismatches, broken meshes and outdated
 * translations. The tests collect faults as texts and fail with the whole list. Content faults
 * come from helpers that query one ContentSurvey for what exists and one CompiledCode for what the
 * game's code fills or translates by itself. The language tests compare each table with the
 * English one, which is the standard for terms and placeholders.
 */
using System.Collections;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Vesperine.Content;
using Vesperine.Harness;
using static GameWorld.Core.AnimatorParameters;

namespace Vesperine.Game.Tests.Completeness;

public sealed partial class CompletenessTests
{
    /// <summary>The parameters that a component sets or reads on the animator of the body that it belongs to.</summary>
    private const string TranslatedFrom = "from-english.txt";

    /// <summary>
    /// Each row names a component type and the parameters that the animator found from it must
    /// have. AnimationFaults reads the rows, so a component that begins to use another parameter
    /// needs it added here.
    /// </summary>
    private static readonly (Type User, string[] Parameters)[] BodyParameters =
    [
        (typeof(MoveAbility), [MoveX, MoveY]),
        (typeof(AttackAbility), [Shot, Aim, AttackType]),
        (typeof(MeleeAttackAbility), [Shot]),
        (typeof(QuickShootAbility), [AttackSpeed]),
        (typeof(DeathAbility), [Dead]),
        (typeof(SkillCheckAbility), [UnlockCage]),
        (typeof(AimFollower), [AimPitch]),
        (typeof(PlayerController), [Sit, Stun, Knock, Dead, Ability, AbilityType, InAction, ActionType]),
    ];

    [Fact]
    public void EverySceneAndTemplateHasAllThatItRefersTo()
    {
        using var playtest = new Playtest();
        var faults = playtest.AddClient().Get(() =>
        {
            var (content, rules) = (new ContentSurvey(), new CompiledCode(typeof(GameController).Assembly));
            // Guards the survey itself: if it did not reach the monster's template, the checks
            // below would pass over too little content.
            Assert.Contains(content.All<PlayerController>(), player => player.monster);
            // The helpers are lazy iterators, so ToList has to run them here, inside the client's
            // Get.
            return MissingReferences(content, rules).Concat(MissingTerms(content, rules)).Concat(UnknownTags(content))
                .Concat(AnimationFaults(content)).Concat(BrokenMeshes(content)).Distinct().ToList();
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryLanguageHasEveryTermWithItsPlaceholders()
    {
        using var playtest = new Playtest();
        var faults = playtest.AddClient().Get(() => Localization.Languages.SelectMany(language =>
        {
            var (english, table) = (Localization.Table(Localization.English), Localization.Table(language));
            // Reports terms that are missing or whose placeholders differ, then terms that the
            // language has and English lacks. English is compared with itself too, which yields
            // nothing.
            return english.Where(term => !table.TryGetValue(term.Key, out var text) || Placeholders(text) != Placeholders(term.Value))
                .Select(term => term.Key).Concat(table.Keys.Except(english.Keys)).Select(term => $"{language}: {term}");
        }).ToList());

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A translation records a hash of the English that it was made from, so that English reworded alone is caught.
    [Fact]
    public void EveryTranslationWasMadeFromTheEnglishThatStandsNow()
    {
        using var playtest = new Playtest();
        // The tables are copied into plain dictionaries on the client, so the comparison below can
        // run outside Get.
        var tables = playtest.AddClient().Get(() =>
            Localization.Languages.ToDictionary(language => language, language => Localization.Table(language).ToDictionary()));
        var english = tables[Localization.English];
        var faults = new List<string>();
        foreach (var (language, table) in tables.Where(table => table.Key != Localization.English))
        {
            // The first path is the one in the source tree, for the message. The second is the
            // copy beside the test binaries, which is the one read.
            var file = $"src/Vesperine.Content/Texts/{language}/{TranslatedFrom}";
            var path = Path.Combine(AppContext.BaseDirectory, "Texts", language, TranslatedFrom);
            // A line holds 8 characters of hash, one separator and the term. A missing file counts
            // as empty, so each translated term is then reported as having no line.
            var lines = (File.Exists(path) ? File.ReadLines(path) : [])
                .Where(line => line.Length > 0 && !line.StartsWith('#')).Select(line => (Hash: line[..8], Term: line[9..])).ToList();
            // Only the first line of a term is kept, because ToDictionary would throw on a second.
            // The doubled lines are reported from the full list just after.
            var recorded = lines.DistinctBy(line => line.Term).ToDictionary(line => line.Term, line => line.Hash);
            faults.AddRange(lines.GroupBy(line => line.Term).Where(same => same.Count() > 1).Select(same => $"{file}: {same.Key} has two lines"));
            // Terms that the translation lacks are passed over, since the test for missing terms
            // already reports them.
            foreach (var (term, text) in english.Where(term => table.ContainsKey(term.Key)))
            {
                // This is the exact line that the file should hold, ready to paste. Its first 8
                // characters are also the hash to compare with.
                var line = $"{EnglishHash(text)} {term}";
                if (!recorded.TryGetValue(term, out var hash))
                    faults.Add($"{file}: no line for {term}; once it says what the English says, add \"{line}\"");
                else if (hash != line[..8])
                    faults.Add($"{file}: {term} was translated from other English; once it says what \"{text}\" says, make its line \"{line}\"");
            }

            faults.AddRange(recorded.Keys.Except(english.Keys).Select(term => $"{file}: {term} is no longer a term; take out its line"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A field that may not be null, and that no rule fills at run time, is the content's to fill.
    private static IEnumerable<string> MissingReferences(ContentSurvey content, CompiledCode rules)
    {
        var nullability = new NullabilityInfoContext();
        // Gathers the objects that merely stand in a field until the game's code sets it. Their
        // own unset fields do not matter, so the loop below skips them as owners. They are told
        // apart by reference, so an equal but separate object is still checked.
        var replaced = content.Fields.Where(entry => entry.Value is not EngineObject && rules.Fills(entry.Field))
            .Select(entry => entry.Value)
            .ToHashSet(ReferenceEqualityComparer.Instance);
        var references = content.Fields.Where(entry => entry.Field is { IsPublic: true, FieldType.IsValueType: false });
        foreach (var (_, field, value, place) in references.Where(entry => !replaced.Contains(entry.Owner)))
        {
            var declared = nullability.Create(field);
            // For an array this is its element, for a generic type its first argument. A list
            // declared with nullable elements may therefore have gaps.
            var element = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
            string name = $"{place}: {field.DeclaringType!.Name}.{field.Name}";
            // Tested before the check for filled fields, so a component without an entity is a
            // fault even where code sets the field later.
            if (value is Component { Entity: null }) yield return $"{name} is on no entity";
            if (rules.Fills(field)) continue;
            if (value is null && declared.ReadState == NullabilityState.NotNull) yield return $"{name} is not set";
            if (value is IList list && element?.ReadState == NullabilityState.NotNull
                && list.Contains(null)) yield return $"{name} has a gap";
        }
    }

    private static IEnumerable<string> MissingTerms(ContentSurvey content, CompiledCode rules)
    {
        var english = Localization.Table(Localization.English);
        // Terms written directly into code, in the game's assembly and the content's. Only calls
        // to Translate whose last argument is a literal can be found this way.
        var translated = rules.CallsWithText.Concat(new CompiledCode(typeof(Launcher).Assembly).CallsWithText)
            .Where(call => call.Callee is { Name: nameof(Localization.Translate) }).Select(call => (call.Text, call.Place));
        var named = typeof(GameController).Assembly.GetTypes().Where(type => type.Name.EndsWith("Terms"))
            .SelectMany(type => ContentSurvey.Constants(type).Select(term => (Text: term, Place: type.Name)));
        var shown = content.All<LocalizedText>().Select(label => (Text: label.Term, Place: label.Entity.ToString()));

        // A text field counts as holding terms when most of its values are terms.
        var stored = content.Fields.Where(entry => entry.Value is string { Length: > 0 })
            .GroupBy(entry => entry.Field, entry => (Text: (string)entry.Value!, Place: $"{entry.Place}: {entry.Field.Name}"))
            .Where(values => 2 * values.Count(value => english.ContainsKey(value.Text)) > values.Count()).SelectMany(values => values);

        // Brings the four sources together and reports texts that English does not know. For
        // stored fields, 2 terms among 3 texts give 4 > 3, so the third text is reported, while 1
        // among 2 gives 2 > 2 and the field is left out.
        return translated.Concat(named).Concat(shown).Concat(stored)
            .Where(use => use.Text.Length > 0 && !english.ContainsKey(use.Text)).Select(use => $"{use.Place}: no term \"{use.Text}\"");
    }

    private static IEnumerable<string> UnknownTags(ContentSurvey content)
    {
        // The untagged value is added by hand, because an entity without a tag is no fault.
        var known = ContentSurvey.Constants(typeof(Tags)).Append(Entity.Untagged).ToHashSet();
        return content.All<Entity>().Where(entity => !known.Contains(entity.Tag)).Select(entity => $"{entity}: unknown tag {entity.Tag}");
    }

    private static IEnumerable<string> AnimationFaults(ContentSurvey content)
    {
        var animators = content.All<Animator>().ToList();
        foreach (var animator in animators)
        {
            foreach (var bone in animator.Controller.BoneNames.Where(bone => animator.GetBone(bone) is null))
                yield return $"{animator}: no bone {bone}";

            // A double runs its original's clips, but makes no sound and casts nothing.
            if (animator.Get<SkinFollower>() is not null) continue;
            // Clip events are matched against the components on the animator's own entity, not on
            // its parents or children.
            var listeners = animator.Entity.Components.Select(component => component.GetType());
            foreach (var clipEvent in animator.Controller.Clips.SelectMany(clip => clip.Events))
                if (!listeners.Any(clipEvent.Reaches)) yield return $"{animator}: nothing takes the event {clipEvent.Name}";
        }

        // A component with no animator at all is reported too, because the null result of the
        // lookup is also different from true.
        foreach (var (user, parameters) in BodyParameters)
            foreach (var component in content.All<Component>().Where(user.IsInstanceOfType))
                foreach (var parameter in parameters.Where(parameter => component.GetInParent<Animator>()?.HasParameter(parameter) != true))
                    yield return $"{component}: no animator parameter {parameter}";

        // The wandering figure is in no level.
        var wanted = ContentSurvey.Constants(typeof(AnimatorParameters)).Except([IsWalking]);
        // The opposite check: a parameter named in code must exist on at least one animator, or
        // setting it could have no effect anywhere.
        foreach (var parameter in wanted.Where(name => !animators.Any(each => each.HasParameter(name))))
            yield return $"No animator has the parameter {parameter}";
    }

    /// <summary>
    /// Looks for renderers without a mesh and for meshes with NaN or infinite numbers in positions,
    /// normals or colours. The vertex scan runs in parallel, so the order of its faults may vary.
    /// </summary>
    private static IEnumerable<string> BrokenMeshes(ContentSurvey content) =>
    [
        .. content.All<Renderer>().Where(renderer => renderer.Mesh is null).Select(renderer => $"{renderer}: no mesh"),
        .. content.All<Mesh>().AsParallel()
            .Where(mesh => !mesh.Data.Positions.Concat(mesh.Data.Normals).All(point => point.AllFinite)
                || !mesh.Data.Colors.All(color => color.Rgb.AllFinite))
            .Select(mesh => $"The mesh {mesh} is not finite"),
    ];

    /// <summary>
    /// The first 8 hex digits of the SHA-256 of the UTF-8 text. A change of a single space or comma
    /// gives another hash, so the translation has to be looked at again.
    /// </summary>
    private static string EnglishHash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..8];

    /// <summary>
    /// Order and repetition are levelled out, because a translation may move or repeat a
    /// placeholder: "{1} of {0}, {0}" and "{0}: {1}" both give "{0{1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// Matches only the brace and the number, so "{0}" and "{0:N1}" count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
