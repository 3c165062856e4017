using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Calls for the logo when the veil lifts after the intro's goal and the view begins to sink towards the title.</summary>
public sealed class IntroLogoCue : Component
{
    protected override void OnEnable() => EventManager.OnRocketTransportStartDescent += EventManager.RaiseEvent_showLogoText;

    protected override void OnDisable() => EventManager.OnRocketTransportStartDescent -= EventManager.RaiseEvent_showLogoText;
}
