using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>
/// Letters that file along a path, shrinking and darkening. The narrative is complete as the last of them arrive.
/// </summary>
public sealed class textTween : LetterText
{
    /// <summary>Seconds from one letter to the next, unless the timing table says otherwise.</summary>
    public const float Interval = 0.2f;

    public const float PathSeconds = 10;
    public const float ShrinkSeconds = 13;
    public const float StartScale = 3;

    public static readonly Vector3 StartPosition = new(10, 0, 1);

    /// <summary>A letter sets out white and unseen, and darkens to black on the way, whatever the template's colour.</summary>
    public static readonly Color StartColor = Color.White.WithAlpha(0);

    public static readonly Color EndColor = Color.Black;

    public const float DarkenSeconds = 15;

    private int sequenceCompleteCounter;

    public textTween() =>
        text = "What is space? Your new friend? I never liked him and his expensive cars and red wine. 'Fun' you say.";

    /// <summary>The entries that end every timing table.</summary>
    public static IReadOnlyList<charInfo> FixedTimings { get; } =
        [new('w', 0.06f, 0.06f), new('W', 0.19f, 0.19f), new('i', -0.05f, -0.01f), new('I', -0.05f, -0.01f)];

    public required IReadOnlyList<SceneObject> objectsPath { get; init; }

    /// <summary>What the letters turn their left side to.</summary>
    public required SceneObject lookAtPath { get; init; }

    /// <summary>The timing table, which a scene may begin with the widths of its font. The later of two entries holds.</summary>
    public List<charInfo> charInfos { get; init; } = [];

    protected override bool BuildsAtSceneStart => true;

    protected override void OnStart()
    {
        charInfos.AddRange(FixedTimings);
        base.OnStart();
    }

    protected override void InitPathTexts()
    {
        Vector3[] waypointsPath = [.. objectsPath.Select(waypoint => waypoint.Position)];
        float sum = 0;
        foreach (char character in text)
        {
            var (_, before, after) = charInfos.FindLast(info => info.Char == character);
            var letter = NewLetter(character);
            var letterObject = letter.Object;
            letterObject.Position = StartPosition;
            letterObject.LocalScale = new Vector3(StartScale, StartScale, 0);
            letter.Color = StartColor;

            float delay = MathF.Max(0, sum + before);
            var journey = letterObject.MoveAlong(waypointsPath, PathSeconds, PathShape.CatmullRom).Facing(lookAtPath, nose: 180);
            NewSequence(letter)
                .Insert(delay, journey.WithEase(Ease.Linear).OnComplete(() => SequenceComplete(letterObject)))
                .Insert(delay, letterObject.ScaleTo(0, ShrinkSeconds))
                .Insert(delay, letter.ColorTo(EndColor, DarkenSeconds));
            sum += before + after + Interval;
        }
    }

    private void SequenceComplete(SceneObject letter)
    {
        if (sequenceCompleteCounter++ + 2 == text.Length)
        {
            EventManager.RaiseEvent_NarrativeComplete();
            Clock.Scale = 1;
        }

        letter.SetActive(false);
    }
}
