namespace Apsis.Game.Core;

/// <summary>Lights the panel's done button once there is a language to confirm.</summary>
public sealed class SettingMenuDoneButton : Component
{
    protected override void OnStart() => Run(LightWhenReady());

    private IEnumerable<Wait> LightWhenReady()
    {
        while (!LocalizationManager.instance.isReady)
        {
            yield return Wait.NextFrame;
        }

        var tImage = Object.Get<Image>();
        tImage.Color = Color.White;
    }
}
