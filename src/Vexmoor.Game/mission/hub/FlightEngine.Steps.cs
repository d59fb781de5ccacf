using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class FlightEngine
{
    /// <summary>Each frame: faders, radio, Escape, the mission-complete hand-over and at most one new unit.</summary>
    protected override void OnUpdate()
    {
        if (loading)
        {
            return;
        }
        if (startFailed)
        {
            UpdateStartFailure();
            return;
        }
        float dt = Time.DeltaTime;
        if (flight_started)
        {
            if (fadeIn && missionStartFader != null && missionStartFader.Update(dt))
            {
                fadeIn = false;
                missionStartFader = null;
            }
            if (missionEndFader != null && missionEndFader.Update(dt))
            {
                EndMission();
                if (loading)
                {
                    return;
                }
            }
            mission?.radioQueue?.Update(dt);
        }
        else
        {
            TryStartFlight();
        }
        if (playerAircraft != null && !missionEnded)
        {
            cockpitSounds?.Update();
        }
        gameHUD?.UpdateFrame();

        if (Input.GetKeyReleased(Key.Escape))
        {
            HitEscapeKey();
        }
        if (MissionSession.paused && aircraftCamera != null)
        {
            if (fullScreenTouchMode && !aircraftCamera.orbitMoving)
            {
                fullScreenTouchMode = false;
                gameHUD?.SetFullScreenMode(false);
                controlInput?.Recenter();
            }
            else if (!fullScreenTouchMode && aircraftCamera.orbitMoving)
            {
                fullScreenTouchMode = true;
                gameHUD?.SetFullScreenMode(true);
            }
        }
        radioVoice?.Update();

        if (mission == null)
        {
            return;
        }
        if (mission.missionComplete && !missionEnded)
        {
            foreach (AircraftObject a in aircraftList ?? [])
            {
                a.EngageAutopilot();
            }
            EndGroundUnits();
            _UnloadCockpitSounds();
            gameHUD?.EndMission();
            missionEndFlyby = new MissionEndFlyby();
            aircraftCamera?.StartFlyby();
            missionEnded = true;
        }
        if (mission.missionComplete)
        {
            return;
        }

        if (mission.HasUnitToCreate())
        {
            Unit pending = mission.pendingUnit!;
            if (pending.IsAircraft())
            {
                if (PreferenceStore.soundVolume > 0f)
                {
                    mission.radioQueue?.Post("spBD", false);
                }
                CreateAircraft(pending);
            }
            else
            {
                CreatePendingGroundUnit(pending);
            }
            mission.pendingUnitCreated = true;
        }

        _UpdatePlayerTarget();
    }

    /// <summary>Each physics step: the control input, the mission clock and the gun-hit cool-down.</summary>
    protected override void OnPhysicsStep()
    {
        if (loading)
        {
            return;
        }
        float dt = Time.DeltaTime;
        if (controlInput != null)
        {
            controlInput.Poll();
            if (!flight_started)
            {
                controlInput.Recenter();
            }
            if (touchStick != null && aircraftCamera != null)
            {
                touchStick.Update(!aircraftCamera.orbitMoving);
            }
            keyStick?.Update(playerAircraft?.flightModel);
        }
        if (flight_started)
        {
            MissionSession.TickMissionTimer(dt);
            gameHUD?.UpdatePhysics();
        }
        if (hitCooldown > 0.0)
        {
            hitCooldown = System.Math.Max(0.0, hitCooldown - dt);
        }
    }

    /// <summary>After the frame's updates: the mission logic, its counts and the fly-by timer.</summary>
    protected override void OnLateUpdate()
    {
        if (loading || startFailed)
        {
            return;
        }
        if (flight_started)
        {
            MissionSession.UpdateMission(Time.DeltaTime);
        }
        if (!missionEnded)
        {
            // the HUD reads the picture the scan has just made of this frame; nothing moves the camera
            // in between, so both see the scene through one projection
            var view = ScreenProjection.OfMainCamera();
            targetScanner?.Scan(view);
            gameHUD?.UpdateLate(view);
        }
        if (!missionEnded && mission != null)
        {
            mission.missilesInFlight = CountMissilesInFlight();
            mission.playerOutOfWeapons = IsPlayerOutOfWeapons();
        }
        if (missionEndFlyby != null && missionEndFlyby.Update(Time.DeltaTime) && missionEndFader == null)
        {
            missionEndFader = new MissionEndFader(HUD_WhiteTexture);
        }
    }

    /// <summary>The shadow overlay and the faders; the saving message while the debriefing loads.</summary>
    protected override void OnGui()
    {
        if (loading)
        {
            missionEndFader?.Draw();
            LoadingMessage.DrawAt(SavingText, 240f);
            return;
        }
        if (flight_started)
        {
            if (HUD_Shadow != null)
            {
                Gui.DrawTexture(bgRect, HUD_Shadow);
            }
            gameHUD?.Draw();
            missionEndFader?.Draw();
        }
        missionStartFader?.Draw();
        if (startFailed)
        {
            LoadingMessage.DrawAt(StartFailureText, 160f);
        }
    }

    /// <summary>Quits the sortie with the quick end fade; nothing while an end fader runs.</summary>
    public void HitEscapeKey()
    {
        if (missionEndFader != null)
        {
            return;
        }
        missionEndFader = new MissionEndFader(HUD_WhiteTexture);
        missionEndFader.SetToQuickFade();
    }

    /// <summary>The player's aircraft is lost: the result is recorded and the 2 s end fade starts.</summary>
    public void PlayerLost()
    {
        if (missionEnded)
        {
            return;
        }
        if (mission != null)
        {
            mission.playerLost = true;
        }
        _UnloadCockpitSounds();
        gameHUD?.EndMission();
        missionEndFader ??= new MissionEndFader(HUD_WhiteTexture);
        missionEnded = true;
    }

    /// <summary>Drops the player's air and ground targets once they are destroyed.</summary>
    public void _UpdatePlayerTarget()
    {
        if (playerAircraft?.airTarget is { } target && target.IsDestroyed())
        {
            playerAircraft.airTarget = null;
        }
        if (playerAircraft?.groundTarget is { } ground && ground.IsDestroyed())
        {
            playerAircraft.groundTarget = null;
        }
    }

    /// <summary>The sortie could not be built: Escape or a few seconds take the player back to the main screen.</summary>
    private void UpdateStartFailure()
    {
        startFailTimer += Time.DeltaTime;
        if (Input.GetKeyReleased(Key.Escape) || startFailTimer >= StartFailureHoldTime)
        {
            loading = true;
            MissionSession.inMission = false;
            MissionSession.currentFlightEngine = null;
            MissionSession.paused = true;
            ActivityIndicatorManager.Hide();
            SceneManager.LoadInBackground(MainScene);
        }
    }
}
