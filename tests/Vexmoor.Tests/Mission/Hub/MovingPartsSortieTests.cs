/*
 * Flies headless sorties and checks that model parts follow the controls or Mach, judged by model
 * geometry, renderer state and normalized animation times. Each test owns a SortieRig, steps it
 * until the player's aircraft exists, then applies stick, touch or Mach input and reads the result
 * after further frames. Baselines are taken before the input, so the checks measure movement and
 * not absolute positions. The type registry and selected aircraft are static, so any override has
 * to come before the first frame.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Tests.Content;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>The moving parts in a headless sortie: the ailerons with the stick, the airbrake with the slow-throttle button, a swing wing with Mach.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MovingPartsSortieTests
{
    /// <summary>
    /// One touch id has to serve the began, stationary and ended events, so that they count as a
    /// single press.
    /// </summary>
    private const int Finger = 8;

    /// <summary>
    /// Waits up to 10 s for the hub to exist and the flight to start, then flies 1.5 s more so that
    /// baselines are taken in settled flight. It hands back the same rig, which the caller still
    /// has to dispose.
    /// </summary>
    private static SortieRig Flying(SortieRig rig)
    {
        Assert.True(rig.Fly(10, () => rig.Hub is { flight_started: true }), "the flight never started");
        rig.Fly(1.5);
        return rig;
    }

    [Fact]
    public void TheRollChannelMovesTheAileronsBothWays()
    {
        using SortieRig rig = Flying(new SortieRig(aircraft: "F-100D"));
        AircraftObject player = rig.Hub!.playerAircraft!;
        SceneObject model = player.SceneObject;
        float rightLevel = ModelVertices.Centre(model, "AileronR").Z, leftLevel = ModelVertices.Centre(model, "AileronL").Z;
        // in level flight every part rests and the model is drawn in one piece
        var resting = model.GetComponent<Vexmoor.Content.Aircraft.RestingParts>()!;
        MeshRenderer aileron = model.Transform.FindChild("AileronR")!.SceneObject.GetComponent<MeshRenderer>()!;
        MeshRenderer airframe = model.GetComponent<MeshRenderer>()!;
        Assert.True(resting.Merged, "the parts do not rest in level flight");
        Assert.False(aileron.Visible);
        // The merged mesh still includes the resting parts here; the count taken once parts move
        // is compared with this one.
        int whole = airframe.Mesh!.TriangleCount;

        // right: the right trailing edge up, the left down
        rig.Fly(0.5, roll: 1f);
        // The channel trails the stick, so after half a second it only has to be past halfway.
        Assert.True(player.controls!.roll.current > 0.5, $"the roll channel did not follow the stick: {player.controls.roll.current}");
        Assert.True(ModelVertices.Centre(model, "AileronR").Z > rightLevel + 0.005f);
        Assert.True(ModelVertices.Centre(model, "AileronL").Z < leftLevel - 0.005f);
        Assert.True(aileron.Visible && !resting.Merged);
        Assert.Equal(whole, airframe.Mesh!.TriangleCount + 2 * 4 + 2 * 4 + 4);   // less both ailerons, both slats and the airbrake
        // far from the camera a model stays in one piece whatever its parts do
        Vector3 eye = Camera.Main!.Transform.Position;
        // The camera position and the aircraft are read after the same frame, so distance and
        // merged state belong together. The list must not be empty, because a check over no
        // aircraft would pass.
        var far = rig.Hub.aircraftList!.Where(a => !a.IsPlayer() && Vector3.Distance(eye, a.Transform.Position) > Vexmoor.Content.Aircraft.RestingParts.FarDistance).ToList();
        Assert.NotEmpty(far);
        Assert.All(far, a => Assert.True(a.GetComponent<Vexmoor.Content.Aircraft.RestingParts>()!.Merged));

        // and back the other way
        rig.Fly(0.8, roll: -1f);
        Assert.True(player.controls.roll.current < -0.5);
        Assert.True(ModelVertices.Centre(model, "AileronR").Z < rightLevel - 0.005f);
        Assert.True(ModelVertices.Centre(model, "AileronL").Z > leftLevel + 0.005f);

        // an aircraft whose renderers were switched off keeps them off, resting or not
        Vexmoor.Cockpit.SceneObjectUtil.SetRenderersEnabled(model.Transform, false);
        // The first second passes no roll and the next half second full roll, so the hidden state
        // is tested across both resting and moving parts.
        rig.Fly(1.0);
        rig.Fly(0.5, roll: 1f);
        Assert.False(airframe.Visible || aileron.Visible);
    }

    [Fact]
    public void TheAirbrakeOpensUnderTheSlowThrottleButtonAndShutsWhenItIsLetGo()
    {
        using SortieRig rig = Flying(new SortieRig(aircraft: "F-100D"));
        AircraftObject player = rig.Hub!.playerAircraft!;
        SceneObject model = player.SceneObject;
        float shut = ModelVertices.Centre(model, "Airbrake").Z;
        Assert.Equal(0f, player.airbrakeAnim!.NormalizedTime);

        var r = rig.Hub.gameHUD!.throttleSlowButton.GetRect();
        // The button's rectangle counts down from the top and touches count up from the bottom: on
        // a screen 720 high, a centre 100 down is touched at 620.
        float x = r.X + r.Width / 2, y = Screen.Height - (r.Y + r.Height / 2);
        rig.host.Input.Touch(Finger, TouchPhase.Began, x, y);
        rig.Frame();
        for (int f = 0; f < 60; f++)
        {
            // A held finger has to be reported again before each frame.
            rig.host.Input.Touch(Finger, TouchPhase.Stationary, x, y);
            rig.Frame();
        }
        Assert.Equal(1.0, player.controls!.airbrake.current, 3);
        Assert.Equal(1f, player.airbrakeAnim.NormalizedTime);
        Assert.True(ModelVertices.Centre(model, "Airbrake").Z > shut + 0.02f, "the airbrake did not open");

        rig.host.Input.Touch(Finger, TouchPhase.Ended, x, y);
        rig.Fly(1.5);
        Assert.Equal(0f, player.airbrakeAnim.NormalizedTime);
        Assert.Equal(shut, ModelVertices.Centre(model, "Airbrake").Z, 4);
    }

    [Fact]
    public void ASwingWingSweepsBackOnlyAboveTheMachItsTableGives()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        // The list is replaced after the rig is built and before its first frame; with one type in
        // it, index 0 makes the swing wing the player's aircraft.
        AircraftRegistry.UseTypes([MovingPartTypes.SwingWing()]);
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        Flying(rig);
        AircraftObject player = rig.Hub!.playerAircraft!;
        SceneObject model = player.SceneObject;
        Assert.NotNull(player.machAnim);
        const double fullSweepMach = 0.81;

        // the tip's place along the fuselage, model frame
        float TipY() => model.Transform.InverseTransformPoint(model.Transform.FindChild("wingtip1")!.Position).Y;
        // the wing starts swept and spreads to its middle position at the sortie's start speed
        Assert.True(rig.Fly(10, () => player.machAnim!.NormalizedTime > 0.47f), $"the wing never spread: Mach {player.flightState!.mach:F3}, sweep {player.machAnim!.NormalizedTime}");
        // Starting below 0.8 is a precondition: the climb in speed must first cover the range
        // where the wing may not sweep.
        Assert.True(player.flightState.mach < 0.8, $"the sortie starts at Mach {player.flightState.mach:F3}");
        float tipBelow = TipY();
        // The condition also does the checking, since its assertions run whenever Fly evaluates
        // it. Between Mach 0.8 and 0.81 it neither asserts nor succeeds, which leaves room for the
        // change of schedule step.
        bool swept = rig.Fly(90, () =>
        {
            double mach = player.flightState!.mach;
            if (mach < 0.8)
            {
                // below the schedule's last step the wing never passes its middle position
                Assert.True(player.machAnimChannel.target >= 0.48 - 1e-9, $"at Mach {mach:F3} the wing is told to sweep to {player.machAnimChannel.target}");
                // Time 0 is fully swept and about 0.48 the middle position; the animation gets a
                // looser bound than its target.
                Assert.True(player.machAnim!.NormalizedTime > 0.47f);
            }
            return mach > fullSweepMach && player.machAnim.NormalizedTime < 0.02f;
        }, pitch: 0.05f, fullThrottle: true);
        Assert.True(swept, $"the wing never swept back: Mach {player.flightState!.mach:F3}, sweep {player.machAnim!.NormalizedTime}");
        // A smaller Y lies further aft in the model frame.
        Assert.True(TipY() < tipBelow - 0.05f, $"the wingtip did not move aft: {tipBelow} then {TipY()}");
    }
    [Theory]
    [InlineData("Tornado3", 1988, 0.3, 0.9)]
    [InlineData("F-14A", 1976, 0.3, 1.5)]
    public void TheSwingWingsOfTheCatalogueSweepBackAboveTheirTablesMachAndSpreadBelowIt(string id, int year, double slow, double fast)
    {
        using var rig = new SortieRig(aircraft: id, campaignYear: year);
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        Assert.Equal(id, player.aircraftType!.id);
        SceneObject model = player.SceneObject;
        // The panel's own position serves as the origin for the angle, so only the tip's turn
        // about its hinge counts.
        Vector3 pivot = model.Transform.FindChild("WingPanelR")!.LocalPosition;

        // the right wingtip's angle aft of the span line about the panel's pivot, degrees (model frame)
        double TipAngle()
        {
            Vector3 tip = model.Transform.InverseTransformPoint(model.Transform.FindChild("wingtip1")!.Position) - pivot;
            // Negating Y makes aft positive and the absolute X ignores the side: a tip offset of 3
            // across and 3 aft gives 45 degrees, one with no aft part gives 0.
            return System.Math.Atan2(-tip.Y, System.Math.Abs(tip.X)) * 180.0 / System.Math.PI;
        }
        // Mach is set again before each of the 360 frames, so flight cannot drift it away while
        // the wing finishes moving.
        double At(double mach)
        {
            for (int i = 0; i < 6 * 60; i++)
            {
                SortieRig.SetMach(player, mach);
                rig.Frame();
            }
            return TipAngle();
        }
        double spread = At(slow);
        Assert.Equal(1f, player.machAnim!.NormalizedTime);
        double swept = At(fast);
        Assert.Equal(0f, player.machAnim.NormalizedTime);
        // Comparing the difference cancels the angle the tip already has about the pivot when
        // spread.
        Assert.Equal(Vexmoor.Content.Aircraft.AircraftWings.SweptSweep - Vexmoor.Content.Aircraft.AircraftWings.SpreadSweep, swept - spread, 1);
    }
}
