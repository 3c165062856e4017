using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>What every story has: a camera, a voice, a fader, the skip and menu buttons, and lines of text.</summary>
public sealed class StoryScene
{
    private readonly SceneObject words;

    /// <param name="voice">The clip whose end completes the story.</param>
    /// <param name="viewSize">Half the height of the view, in world units.</param>
    public StoryScene(Scene scene, string voice, float viewSize, Vector2 cameraAt = default)
    {
        Camera = MainCamera.Add(scene, cameraAt, viewSize);

        // The camera's first child, which is where some kinds of text hang their letters.
        words = Camera.Object.AddChild("Words").With(new ScaleWithView());

        scene.Add("Story").With(new LevelStart(), new SkipNarrative());
        Soundtrack.Story(scene, voice);
        Screen.AddFader(scene);
        MenuButton.Add(scene);

        var skip = new SkipNarrativeTrigger();
        var picture = new Image("story/skip") { Alpha = 0.85f };
        Screen.AddCornerButton(scene, ObjectNames.SkipNarrative, picture, skip.SkipNarrativeClicked).Add(skip);
    }

    public Camera Camera { get; }

    /// <summary>The colour of the lines that are placed from now on.</summary>
    public Color Ink { get; set; } = Screen.Ink;

    /// <summary>In pixels, for the lines that are placed from now on. A line that would be too wide is set smaller.</summary>
    public float FontSize { get; set; } = 58;

    /// <summary>For the lines that are placed from now on.</summary>
    public FontStyle Style { get; set; }

    /// <summary>Places a line in the player's language, centred on a point of the screen.</summary>
    /// <param name="at">Seconds from the start of the scene.</param>
    /// <param name="seconds">Until the last letter has gone, for the kinds of text that can be told how long to stay.</param>
    /// <param name="centre">Pixels from the middle of the screen, y up.</param>
    /// <param name="room">The pixels of width that the line may take.</param>
    /// <param name="viewSize">The camera's size at that time, where it zooms.</param>
    public T Line<T>(float at, float seconds, string key, string english, Vector2 centre, float room = 1600, float? viewSize = null)
        where T : LetterLine, new()
    {
        var kind = new T();
        string text = LetterText.Translated(key, english);
        float worldPerPixel = 2 * (viewSize ?? Camera.Size) / Display.Height;
        float standardPerPixel = 2 * StandardView.Size / Display.Height;

        float ems = text.Sum(letter => Typography.Measure(letter.ToString(), 1, Style));
        float gaps = text.Sum(kind.GapBefore) / worldPerPixel;
        float fontSize = MathF.Min(FontSize, (room - gaps) / ems);

        // An ideographic full stop is mostly empty, and would push its line off centre.
        float width = (text.EndsWith('。') ? ems - 0.6f : ems) * fontSize + gaps;

        bool hangsFromWords = kind is TextTweenNarrative4 or TextTweenNarrative6;
        return words.AddChild(key, (centre - new Vector2(width / 2, 0)) * standardPerPixel).Add(new T
        {
            key = key,
            text = text,
            textObj = LetterTemplate(fontSize * (hangsFromWords ? standardPerPixel : worldPerPixel), Ink, Style),
            waitBeforeStart = at,
            removeDelay = seconds - kind.TransitionSeconds(text.Length),
        });
    }

    /// <summary>The letter starts out facing away, because a line turns each of its letters round.</summary>
    private static Template LetterTemplate(float size, Color ink, FontStyle style) => new(() =>
        new SceneObject("Letter") { EulerAngles = new Vector3(0, 180, 0) }.With(
            new Label { Size = size, Color = ink, Style = style, Align = TextAlign.Left, DrawLayer = DrawLayers.UI }));
}
