/*
 * Fills a canvas with three story lines that fade in and out, a label of thanks, and a strip of
 * credit cards. Add builds all of it in one go and returns the HorisontalTextScroll, which holds
 * the thanks label and which OutroScene hands to the butterfly. The story lines need no further
 * call, since their alpha follows the scene's time.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The outro's words: its last lines, the credits and the thanks.</summary>
internal static class Credits
{
    /// <summary>The credits start 10 s into the song; this leaves a quarter of a minute for the thanks.</summary>
    private const float ScrollSeconds = 74;

    /// <summary>
    /// Counted from the canvas's origin, unlike the 390 in AddLine, which counts from the centre of
    /// the display.
    /// </summary>
    private const float Height = 385;

    private static readonly Color HeadingInk = Color.Hex(0xffcf9e);

    /// <summary>
    /// Key names the card's object and looks up the translated heading; Names is shown as it
    /// stands.
    /// </summary>
    private static readonly (string Key, string Heading, string Names)[] Cards =
    [
        ("credits_language", "Written in", "C#  ·  .NET"),
        ("credits_window", "Window and controls", "SDL  ·  SDL3-CS"),
        ("credits_drawing", "Graphics", "Skia  ·  SkiaSharp  ·  Svg.Skia"),
        ("credits_sound", "Sound", "Ogg Vorbis  ·  NVorbis"),
        ("credits_music", "Music made with", "abcMIDI  ·  FluidSynth  ·  SoX"),
        ("credits_instruments", "Instruments", "FluidR3 GM SoundFont"),
        ("credits_fonts", "Typefaces", "Nunito  ·  Noto Sans CJK"),
    ];

    public static HorisontalTextScroll Add(Scene scene)
    {
        var canvas = Screen.AddCanvas(scene, "Words");
        AddLine(canvas, at: 3, "story_outro_1", "The seed had come home.");
        AddLine(canvas, at: 10.5f, "story_outro_2", "The rocket had nothing left to carry.");
        AddLine(canvas, at: 18.5f, "story_outro_3", "So it grew wings.");

        var thanks = canvas.AddChild("Thanks", new Vector2(Display.Centre.X, Height))
            .Add(Text(LocalizationManager.Translate("credits_thanks", "Thank you for playing"), 76, Screen.Ink));

        // The strip waits just off the right edge, and its last line has left on the left when it stops.
        const float halfCard = 520;
        // Seven gaps put the closing line at Distance - 520 to begin with, so a scroll by Distance
        // leaves its centre 520 px beyond the left edge. The 7 has to equal Cards.Length, which
        // places that line.
        const float spacing = (HorisontalTextScroll.Distance - Display.Width - 2 * halfCard) / 7;
        var strip = canvas.AddChild("Credits", new Vector2(Display.Width + halfCard, Height))
            .AddChild("Strip", new Vector2(2 * HorisontalTextScroll.Distance / ScrollSeconds, 0));
        for (int i = 0; i < Cards.Length; i++)
        {
            var (key, heading, names) = Cards[i];
            strip.AddChild(key, new Vector2(i * spacing, 44))
                .Add(Text(LocalizationManager.Translate(key, heading), 42, HeadingInk));
            strip.AddChild("Names", new Vector2(i * spacing, -26)).Add(Text(names, 58, Screen.Ink));
        }

        strip.AddChild("Closing", new Vector2(Cards.Length * spacing, 0))
            .Add(Text(LocalizationManager.Translate("credits_closing", "And there was a garden again."), 58, Screen.Ink));
        return strip.Add(new HorisontalTextScroll { ThanksText = thanks });
    }

    private static void AddLine(SceneObject canvas, float at, string key, string english)
    {
        var line = canvas.AddChild(key, Display.Centre + new Vector2(0, 390));
        var label = line.Add(Text(LocalizationManager.Translate(key, english), 58, Screen.Ink));
        // Fades in over 1.2 s and out from 5.8 s, so it is gone after 7 s: the line at 3 has left
        // by 10, before the next at 10.5. They share one spot, so closer starts would overlap.
        line.Animated(time => label.Alpha = Motion.Ramp(time, at, 1.2f) - Motion.Ramp(time, at + 5.8f, 1.2f));
    }

    private static Label Text(string text, float size, Color ink) => new() { Text = text, Size = size, Color = ink };
}
