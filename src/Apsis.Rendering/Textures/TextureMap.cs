namespace Apsis.Rendering;

/// <summary>How a texture lies on a shape. The default is no texture at all.</summary>
/// <param name="Origin">The texel at the shape's top left.</param>
/// <param name="Span">The texels from there to its bottom right.</param>
internal readonly record struct TextureMap(SKShader? Shader, Vector2 Origin, Vector2 Span)
{
    public Vector2 TexelAt(Vector2 fromTopLeft) => Origin + fromTopLeft * Span;
}
