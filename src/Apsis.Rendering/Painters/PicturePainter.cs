/*
 * Stretches the unit square to a box in the visual's own units, with y up, and carries it to the
 * canvas by the plane of its object before handing it to the batch. Particles build that plane
 * themselves, and overlays go straight to the canvas.
 */
using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>Draws the visuals that are made of rectangles.</summary>
internal sealed class PicturePainter(TriangleBatch batch, SpriteCache sprites)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(SpriteView visual, in View view)
    {
        if (visual.Sprite is not { } sprite)
        {
            return;
        }

        var placement = BoxOf(sprite, view.SvgUnit) * view.PlaneOf(visual.Object);
        var color = visual.Color.ToSkia();
        if (!batch.Shows(placement, color))
        {
            return;
        }

        if (visual.TextureTiling == Vector2.One && visual.TextureOffset == Vector2.Zero)
        {
            batch.AddPicture(sprites[sprite].Single, placement, color);
        }
        else
        {
            var (tile, tiling) = (sprites[sprite].Tile, visual.TextureTiling);
            // The determinant is the area on the canvas, so this is the area of one repetition:
            // 200 by 100 pixels tiled 2 by 2 gives 5000.
            float zoom = tile.ZoomFor(placement.GetDeterminant() / (tiling.X * tiling.Y));
            batch.AddRectangle(tile.Tiled(zoom, tiling, visual.TextureOffset), placement, color);
        }
    }

    public void Draw(Image image, in View view)
    {
        // An image without a size takes its sprite's box and pivot; one with a size is centred on
        // its object, and one with neither shrinks to nothing.
        var box = image is { Size: null, Sprite: { } sprite } ? BoxOf(sprite, view.SvgUnit) : Centred(image.Size ?? default);
        var plane = view.PlaneOf(image.Object);
        var color = image.Color.ToSkia();
        var texture = image.Sprite is null ? null : sprites[image.Sprite].Single;
        if (image.FillAmount < 1)
        {
            // The sign carries the direction: a quarter fill is 0.25 clockwise and -0.25 the other
            // way.
            float turns = Maths.Clamp01(image.FillAmount) * (image.FillsClockwise ? 1 : -1);
            batch.AddSector(texture?.Whole(texture.ZoomFor((box * plane).GetDeterminant())) ?? default, box, plane, turns, color);
        }
        else if (texture is null)
        {
            batch.AddRectangle(default, box * plane, color);
        }
        else
        {
            batch.AddPicture(texture, box * plane, color);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(ParticleEmitter emitter, in View view)
    {
        if (emitter.Particles.IsEmpty)
        {
            return;
        }

        var texture = sprites[emitter.Sprite].Single;
        // Makes the box 1 wide whatever the sprite's units, so that a particle's size is its
        // width: a view box of 64 by 32 becomes 1 by 0.5.
        var box = BoxOf(emitter.Sprite, 1 / emitter.Sprite.ViewBoxSize.X);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (sin, cos) = particle.Angle == 0 ? (0, 1) : MathF.SinCos(particle.Angle / Maths.DegreesPerRadian);
            float size = emitter.SizeOf(particle) * view.Scale;
            var at = view.ToCanvas(emitter.PositionOf(particle));
            // Turns counterclockwise as seen, and flips y for the canvas: at 90 degrees the box's
            // x axis becomes (0, -size), which points up.
            var plane = new Matrix3x2(cos * size, -sin * size, -sin * size, -cos * size, at.X, at.Y);
            batch.AddPicture(texture, box * plane, emitter.ColorOf(particle).ToSkia());
        }
    }

    public void Draw(Overlay overlay, in View view)
    {
        var corner = view.ToCanvas(Vector3.Zero);
        var size = overlay.Size * view.Scale;
        // The view's origin is the bottom left corner; the height is negated because y runs down
        // on the canvas.
        batch.AddRectangle(default, new Matrix3x2(size.X, 0, 0, -size.Y, corner.X, corner.Y), overlay.Color.ToSkia());
    }

    public void Draw(Slider slider, in View view)
    {
        var bar = Centred(slider.Size) * view.PlaneOf(slider.Object);
        batch.AddRectangle(default, bar, slider.TrackColor.ToSkia());
        // Scaled before it is placed, the fill shrinks towards the bar's left edge; added second,
        // it covers the track.
        batch.AddRectangle(default, Matrix3x2.CreateScale(slider.Fraction, 1) * bar, slider.Color.ToSkia());
    }

    /// <summary>Takes the unit square to the sprite's rectangle about its pivot, with y up.</summary>
    private static Matrix3x2 BoxOf(Sprite sprite, float svgUnit) =>
        new Matrix3x2(sprite.ViewBoxSize.X, 0, 0, -sprite.ViewBoxSize.Y, sprite.ViewBoxCorner.X, -sprite.ViewBoxCorner.Y) * svgUnit;

    /// <summary>
    /// The square's origin goes to the top left: a size of 4 by 2 runs from (-2, 1) to (2, -1).
    /// </summary>
    private static Matrix3x2 Centred(Vector2 size) => new(size.X, 0, 0, -size.Y, -size.X / 2, size.Y / 2);
}
