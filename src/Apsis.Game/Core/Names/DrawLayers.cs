/*
 * Lists the drawing bands with orders that rise by one from -4 to 5, so that Default sits at 0 and
 * the black sheet of a fader covers menus and panels too.
 */
namespace Apsis.Game.Core;

/// <summary>The bands of the picture, from back to front.</summary>
public static class DrawLayers
{
    public static readonly DrawLayer Sky = new("Sky", -4);
    public static readonly DrawLayer Scenery = new("Scenery", -3);
    public static readonly DrawLayer Background = new("Background", -2);
    public static readonly DrawLayer Connectors = new("Connectors", -1);
    public static readonly DrawLayer Default = new("Default", 0);
    public static readonly DrawLayer Rocket = new("Rocket", 1);
    public static readonly DrawLayer Foreground = new("Foreground", 2);
    public static readonly DrawLayer UI = new("UI", 3);
    public static readonly DrawLayer Panel = new("Panel", 4);
    /// <summary>
    /// A band added in front of this one would stay visible through a fade.
    /// </summary>
    public static readonly DrawLayer Fader = new("Fader", 5);
}
