using Apsis.Content.Levels;
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Content.Menus;

/// <summary>An aisle of rotators to fly along, with a labelled showcase above and below each.</summary>
internal sealed class Gallery(Level level)
{
    public const float Pitch = 8;

    private const float Shelf = 5.2f;

    /// <summary>A <see cref="DrawRectangle"/> always draws itself here, so this is where the first showcase has to be.</summary>
    private static readonly Vector2 FirstShowcase = DrawRectangle.Centre;

    private static readonly Vector2 ShowcaseSize = new(7.2f, 5.6f);

    private int showcases;

    public Section Aisle { get; } = level.Section(FirstShowcase - new Vector2(0, Shelf));

    /// <summary>The first place of the aisle that has no rotator yet.</summary>
    public Spot End => new Vector2((showcases + 1) / 2 * Pitch, 0);

    /// <summary>Adds the next showcase, and returns the empty object at its middle.</summary>
    public SceneObject Showcase(string title, string? hint = null)
    {
        var (column, isBelow) = (showcases / 2, showcases % 2 == 1);
        if (!isBelow && column == 1)
        {
            Aisle.Start(End, ColorGroup.Color2, rocketFrom: (Pitch, -3));
        }
        else if (!isBelow)
        {
            Aisle.Rotator(End, (ColorGroup)(column % 6));
        }

        showcases++;
        var showcase = Aisle.Place(title, (column * Pitch, isBelow ? -Shelf : Shelf));
        showcase.Add(new SpriteView("interface/showcase") { DrawLayer = DrawLayers.Scenery });
        Caption(showcase, title, new Vector2(0, -2.3f));
        if (hint is not null)
        {
            Caption(showcase, hint, new Vector2(0, 2.35f), size: 0.3f).Alpha = 0.6f;
        }

        return showcase.AddChild("Exhibit");
    }

    public static Label Caption(SceneObject parent, string text, Vector2 at, float size = 0.36f) =>
        parent.AddChild("Caption", at).Add(new Label { Text = text, Size = size });

    /// <summary>Keeps presses on an exhibit's showcase from releasing the rocket, and hands them to an action.</summary>
    public static void TakePresses(SceneObject exhibit, Action? pressed = null)
    {
        var showcase = exhibit.Parent!;
        showcase.Tag = Tags.IngameTouchObject;
        showcase.With(new BoxTrigger(ShowcaseSize.X, ShowcaseSize.Y), new Button { Size = ShowcaseSize, Pressed = pressed });
    }
}
