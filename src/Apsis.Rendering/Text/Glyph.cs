using System.Text;

namespace Apsis.Rendering;

/// <summary>A character as one font draws it.</summary>
/// <param name="Advance">In multiples of the font size.</param>
internal sealed record Glyph(FontFace Face, Rune Character, ushort Id, float Advance);
