/*
 * Checks the translation tables against each other, against the bundled fonts and against the
 * texts that the scenes really hold. The scene side works by reflection: TextsOfAllScenes starts
 * each scene in turn and TextsOfScene reads the string fields of its components, marking those
 * that are lookup keys. Untranslated then picks out the texts that the Sample table cannot serve.
 */
using System.Reflection;
using Apsis.Rendering;

namespace Apsis.Content.Tests;

public sealed class LanguageTableTests
{
    private const string Sample = "ru-RU";

    /// <summary>No scene looks this up: tools/bake-begin-prompts.py turns it into pictures.</summary>
    private const string BakedKey = "intro_begin";

    private static IEnumerable<string> Translated => Languages.All.Where(code => code != Languages.English);

    [Fact]
    public void AllTenTablesHaveTheSameKeysOnceEachAndNoEmptyText()
    {
        // Only this list is made distinct. A key that stands twice in a table, the Sample table
        // included, makes that table's list longer and the comparison fails. Sorting both sides
        // lets the tables differ in order.
        string[] keys = [.. Table(Sample).Select(item => item.key).Distinct().Order()];

        Assert.All(Translated, code => Assert.Equal(keys, Table(code).Select(item => item.key).Order()));
        Assert.DoesNotContain(Translated.SelectMany(Table), item => string.IsNullOrWhiteSpace(item.value));
    }

    [Fact]
    public void TheFontsHaveEveryCharacter()
    {
        // English is not among the Translated codes, so its texts come from the scenes instead.
        var texts = Translated.SelectMany(Table).Select(item => item.value)
            .Concat(TextsOfAllScenes(Languages.English).Select(t => t.Text));

        // Runes keep a character made of two UTF-16 units whole. Control characters such as line
        // breaks come before the space and are skipped.
        Assert.DoesNotContain(texts.SelectMany(text => text.EnumerateRunes()), c => c.Value >= ' ' && !Fonts.Bundled.CanDraw(c));
    }

    [Fact]
    public void EveryKeyInUseIsInTheTables() => Assert.Empty(Untranslated(TextsOfAllScenes(Sample)));

    [Fact]
    public void EveryKeyInTheTablesIsInUse()
    {
        var texts = TextsOfAllScenes(Sample);

        // A key is in use if a component holds it, or if its translation is part of a text already
        // looked up.
        var unused = Table(Sample).Where(item => !texts.Exists(held => held.Text == item.key || held.Text.Contains(item.value)));

        Assert.Equal([BakedKey], unused.Select(item => item.key));
    }

    [Fact]
    public void AMisspeltKeyIsNoticed()
    {
        // One object holds the result of a failed lookup, the other is inactive and holds only its
        // key, so both conditions in Untranslated are put to the test.
        using var game = HeadlessGame.StartAt(SceneIndex.Intro, language: Sample, build: scene =>
        {
            scene.Add("Shown").Add(new Label { Text = LocalizationManager.Translate("no_such_line", "Line") });
            scene.Add("Hidden").With(new Label(), new LocalizedText { key = "no_such_label" }).SetActive(false);
        });

        Assert.Equal(["Shown", "Hidden"], Untranslated(TextsOfScene()).Select(held => held.Owner));
    }

    private static LocalizationItem[] Table(string code) => LocalizationManager.ReadTable(code)!;

    private static IEnumerable<HeldText> Untranslated(IEnumerable<HeldText> texts)
    {
        var keys = Table(Sample).Select(item => item.key).ToHashSet();
        return texts.Where(
            held => held.Text.Contains(LocalizationManager.missingTextString) || (held.IsKey && !keys.Contains(held.Text)));
    }

    private static List<HeldText> TextsOfAllScenes(string language)
    {
        // The Intro is started and closed at once only for its save, which carries the language
        // into the scenes below.
        byte[] save = HeadlessGame.StartAt(SceneIndex.Intro, language: language, build: _ => { }).Close();
        var texts = new List<HeldText>();
        for (int index = 0; index < BuildList.Scenes.Count; index++)
        {
            using var game = HeadlessGame.StartAt(index, save: save);
            texts.AddRange(TextsOfScene());
        }

        return texts;
    }

    /// <summary>
    /// Every string that a component holds once its scene has started: the keys it will look up, and what it was handed.
    /// </summary>
    private static IEnumerable<HeldText> TextsOfScene() =>
        from component in Stage.Current.All<Component>()
        from field in FieldsOf(component.GetType())
        let value = field.GetValue(component)
        from text in value as IEnumerable<string> ?? [value as string ?? ""]
        where text is { Length: > 0 }
        select new HeldText(component.Object.ToString(), text, IsKey: field.Name.StartsWith("<key", StringComparison.Ordinal));

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so the walk
    /// goes up type by type. DeclaredOnly keeps inherited fields from turning up twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// IsKey is set when the field is named like the one behind an auto-property whose name starts
    /// with key.
    /// </summary>
    private sealed record HeldText(string Owner, string Text, bool IsKey);
}
