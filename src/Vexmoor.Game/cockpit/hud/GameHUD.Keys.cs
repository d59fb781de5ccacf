using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

public sealed partial class GameHUD
{
    /// <summary>
    /// Keys and gamepad buttons that press the HUD's buttons: while one is held a synthetic finger rests on its
    /// button, which reacts as to a touch; a button that is not shown takes no finger, and a press made while its
    /// button flies back in (as the panels do when the sortie resumes) waits for it.
    /// </summary>
    private void BindKeys()
    {
        Bind(throttleFastButton, HostButton.LeftShift, HostButton.GamepadRightTrigger);
        Bind(throttleSlowButton, HostButton.LeftControl, HostButton.GamepadLeftTrigger);
        Bind(pauseButton, HostButton.P, HostButton.GamepadStart);
        Bind(leftButton, HostButton.Z, HostButton.GamepadDPadLeft);
        Bind(rightButton, HostButton.X, HostButton.GamepadDPadRight);
        // the back key ends the sortie as the exit button does (the engine's back key, no finger of its own)
        exitButton.keyName ??= KeyLegend.Names?.Back;
        if (rudderLeftButton != null)
        {
            Bind(rudderLeftButton, HostButton.Q, HostButton.GamepadLeftBumper);
        }

        if (rudderRightButton != null)
        {
            Bind(rudderRightButton, HostButton.E, HostButton.GamepadRightBumper);
        }
    }

    /// <summary>The panels' buttons: Space the gun, 1 and 2 the store panels, C the decoys.</summary>
    private void BindPanelKeys()
    {
        int store = 0;
        foreach (var panel in weaponControls ?? [])
        {
            if (panel.weaponButton is not { } button)
            {
                continue;
            }

            switch (panel)
            {
                case GameHUD_GunControl:
                    Bind(button, HostButton.Space, HostButton.GamepadA);
                    break;
                case GameHUD_DecoyControl:
                    Bind(button, HostButton.C, HostButton.GamepadB);
                    break;
                default:
                    if (store == 0)
                    {
                        Bind(button, HostButton.Digit1, HostButton.GamepadX);
                    }
                    else if (store == 1)
                    {
                        Bind(button, HostButton.Digit2, HostButton.GamepadY);
                    }

                    store++;
                    break;
            }
        }
    }

    private void Bind(FlyButton button, params HostButton[] keys)
    {
        if ((object?)flightEngine is not Component owner)
        {
            return;
        }

        button.keyName ??= KeyLegend.NameOf(keys);
        foreach (var key in keys)
        {
            TouchBindings.Bind(owner, key, button.KeyFingerRect, button.IsArriving);
        }
    }
}
