namespace Apsis.Game.Core;

/// <summary>The game menu's entry for the language panel; the scene binds its click.</summary>
public sealed class OpenSettingsMenu : LinkItem;
