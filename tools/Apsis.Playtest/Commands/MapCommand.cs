/*
 * Starts a level without a window, lets it run for three seconds and writes a picture of all of it
 * to the file given by --out. Run collects the places of the zones, Sections groups those that lie
 * near each other, and Draw photographs each group with the game's own camera and lays hops and
 * hidden rotators over it. The canvas is moved down after each section, so Draw must leave its
 * transform as it found it.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Rendering;
using SkiaSharp;

namespace Apsis.Playtest;

/// <summary>
/// Draws a whole level as it opens, one section under another, with the hops that are possible and its hidden rotators.
/// </summary>
public static class MapCommand
{
    private const float PixelsPerUnit = 14;
    private const float Margin = 7;

    /// <summary>Zones farther apart than this belong to different sections.</summary>
    private const float SectionGap = 36;

    public static string Run(Options options)
    {
        string file = options.Out ?? throw new ArgumentException("This command needs --out.");
        using var game = HeadlessGame.StartAt(options.RequiredScene);
        if (Stage.Find<PlayerCharacterController>() is null)
        {
            throw game.Failure("The scene is not a level.");
        }

        // Hidden rotators leave their places when the level starts, so those are read from a copy that never runs.
        var places = Zone.AllOf(Scene.Build(Stage.BuildList[Stage.BuildIndex], Stage.BuildIndex)).ConvertAll(zone => zone.Centre);
        game.Wait(3);
        var chart = new Chart();
        chart.Update();
        // The two lists are matched by index, so both must hold the zones in the same order. The
        // chart tells which rotators are closed, and the copy tells where they belong.
        Vector2[] hidden = [.. places.Where((_, i) => chart.Zones[i] is { IsOpen: false, IsObstacle: false })];
        ClearTheView();

        // Tracks are included so that a section has room for the whole path of a moving rotator.
        // Sections empties the list it is given, so it gets a new one and places stays whole.
        var sections = Sections([.. places, .. chart.Zones.SelectMany(zone => zone.Track)]);
        // Each height is cut to whole pixels before it is added, just as in the step down after
        // each section, so the sections fill the map exactly.
        using var map = new SKBitmap(Pixels(sections.Max(s => s.Width)), sections.Sum(s => Pixels(s.Height)));
        using var canvas = new SKCanvas(map);
        canvas.Clear(SKColors.Black);
        foreach (var section in sections)
        {
            Draw(canvas, section, chart, hidden);
            canvas.Translate(0, Pixels(section.Height));
        }

        using var png = map.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        int rotators = chart.Zones.Count(zone => !zone.IsObstacle);
        return $"{sections.Count} sections, {rotators} rotators, {hidden.Length} of them hidden: {file}";
    }

    private static int Pixels(float units) => (int)(units * PixelsPerUnit);

    /// <summary>The sky, the interface and whatever else follows the camera make no sense from this far away.</summary>
    private static void ClearTheView()
    {
        Camera.Main.Background = Color.Hex(0x161233);
        Camera.Main.LayerMask = ~0;
        foreach (var visual in Stage.Current.All<Visual>())
        {
            // The &= can only switch a visual off; one that the game has disabled stays hidden.
            visual.Enabled &= !visual.IsOnScreenCanvas
                && visual.DrawLayer != DrawLayers.Sky
                && visual.Object.Root != Camera.Main.Object;
        }
    }

    /// <summary>The bounds of each group of places, in world units.</summary>
    private static List<SKRect> Sections(List<Vector2> places)
    {
        List<SKRect> sections = [];
        while (places.Count > 0)
        {
            List<Vector2> group = [places[0]];
            // The group grows while it is walked, so nearness is passed on: places at x = 0, 30
            // and 60 form one section, though its ends are 60 apart.
            for (int i = 0; i < group.Count; i++)
            {
                bool IsNear(Vector2 place) => Vector2.Distance(place, group[i]) < SectionGap;
                // The first place is still in the list and is 0 away from itself, so the first
                // pass removes it and the outer loop must end. It then stands in the group twice,
                // which leaves the bounds as they are.
                group.AddRange(places.FindAll(IsNear));
                places.RemoveAll(IsNear);
            }

            var (min, max) = (group.Aggregate(Vector2.Min), group.Aggregate(Vector2.Max));
            // World y points up, so Bottom holds the greatest y, which is the upper edge of the
            // section on the map.
            sections.Add(new SKRect(min.X - Margin, min.Y - Margin, max.X + Margin, max.Y + Margin));
        }

        return sections;
    }

    private static void Draw(SKCanvas canvas, SKRect section, Chart chart, Vector2[] hidden)
    {
        var camera = Camera.Main;
        camera.Object.Position = new Vector3(section.MidX, section.MidY, camera.Object.Position.Z);
        // Size is half the height of the view. The larger value makes the whole section fit: at an
        // aspect of 16:9, a section 80 wide and 20 high needs a view 45 high.
        camera.Size = MathF.Max(section.Height, section.Width / Display.Aspect) / 2;
        using var picture = Screenshots.Take(Pixels(camera.ViewSize.X));
        using var image = SKImage.FromBitmap(picture);
        var (width, height) = (Pixels(section.Width), Pixels(section.Height));

        canvas.Save();
        // Hops and hidden rotators of the whole level are drawn for every section, and the clip
        // cuts off those outside it. The 4 pixels left out stay black and part it from the next
        // section.
        canvas.ClipRect(new SKRect(0, 0, width, height - 4));
        // The picture has the camera's shape and is usually larger than the section in one
        // direction, so it is centred and the clip drops the surplus.
        canvas.DrawImage(image, (width - picture.Width) / 2, (height - picture.Height) / 2, SKSamplingOptions.Default);
        canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
        // From here on drawing is in world units with y upwards: the point 10 right of Left and 5
        // below Bottom lands on pixel (140, 70). The picture is measured in pixels, so it has to
        // be drawn before this.
        canvas.Translate(-section.Left, -section.Bottom);

        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 0.07f,
            Color = SKColors.White.WithAlpha(28),
        };
        // Hops join orbits, and a zone has one for each direction of turning, so several can link
        // the same two zones. Without Distinct their faint lines would add up to a brighter one.
        var links = chart.Hops.Where(hop => !hop.To.Zone.IsObstacle).Select(hop => (hop.From.Zone, hop.To.Zone));
        foreach (var (from, to) in links.Distinct())
        {
            canvas.DrawLine(from.Centre.X, from.Centre.Y, to.Centre.X, to.Centre.Y, pen);
        }

        using var dashes = SKPathEffect.CreateDash([0.5f, 0.35f], 0);
        (pen.StrokeWidth, pen.Color, pen.PathEffect) = (0.16f, SKColors.White, dashes);
        foreach (var place in hidden)
        {
            canvas.DrawCircle(place.X, place.Y, PhysicalInfluence_Rotator.ZoneRadius, pen);
        }

        canvas.Restore();
    }
}
