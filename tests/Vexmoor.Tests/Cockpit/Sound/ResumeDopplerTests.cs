using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Tests.Engine;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// A sortie paused with P, its orbit dragged or left alone, and resumed: the camera goes back behind the jet in
/// one jump, and a tone riding with the jet is heard at its own pitch on every frame after.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResumeDopplerTests : IDisposable
{
    private const int Finger = 3;
    private readonly SortieRig rig = new();
    private readonly DesktopPointer pointer;
    private readonly float[] block;

    public ResumeDopplerTests()
    {
        pointer = new DesktopPointer(rig.host);
        block = new float[2 * (int)(AudioMixer.SampleRate * rig.host.FrameTime)];
        Assert.True(rig.Fly(10, () => rig.Hub is { flight_started: true }), "the flight never started");
        rig.Fly(1);
    }

    public void Dispose() => rig.Dispose();

    private AircraftCamera Camera => rig.Hub!.aircraftCamera!;

    /// <summary>P down in one frame and up in a later one, then frames until the sortie's pause is as asked.</summary>
    private void PressP(bool paused)
    {
        pointer.Hold(HostButton.P);
        pointer.Frame();
        pointer.Frame();
        pointer.Release(HostButton.P);
        for (int i = 0; i < 60 && MissionSession.paused != paused; i++)
        {
            pointer.Frame();
        }
        Assert.Equal(paused, MissionSession.paused);
    }

    /// <summary>A silent loop on a spatial source: what is heard of it shows in how fast its clip runs.</summary>
    private static AudioSource Tone(string name)
    {
        var source = new SceneObject(name).AddComponent<AudioSource>(s =>
        {
            s.Clip = new AudioClip(name, AudioMixer.SampleRate, 1, new float[AudioMixer.SampleRate]);
            s.Loop = true;
            s.Spatial = true;
            s.MaxDistance = 100000f;
        });
        source.Play();
        return source;
    }

    /// <summary>The pitch ratio each source was heard at over one frame's mix.</summary>
    private double[] HeardThisFrame(params AudioSource[] sources)
    {
        var before = sources.Select(s => s.Time).ToArray();
        AudioMixer.Fill(block);
        double seconds = block.Length / 2.0 / AudioMixer.SampleRate;
        return sources.Select((s, i) => (s.Time - before[i] + 1.0) % 1.0 / seconds).ToArray();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToneRidingWithTheJetKeepsItsPitchOnEveryFrameAfterTheResume(bool drag)
    {
        var player = rig.Hub!.playerAircraft!;
        var rider = Tone("rider");
        rider.Transform.SetParent(player.Transform, false);
        PressP(paused: true);
        pointer.Frame();
        if (drag)
        {
            // a finger across the middle of the screen turns the orbit; it drifts to a stop
            float y = Screen.Height / 2f;
            float yaw = Camera.orbitYaw;
            for (int f = 0; f <= 20; f++)
            {
                rig.host.Input.Touch(Finger, f == 0 ? TouchPhase.Began : TouchPhase.Moved, Screen.Width / 2f + f * 10, y);
                pointer.Frame();
            }
            rig.host.Input.Touch(Finger, TouchPhase.Ended, Screen.Width / 2f + 210, y);
            pointer.Frame();
            Assert.True(System.Math.Abs(Camera.orbitYaw - yaw) > 10f, $"the orbit hardly turned: {yaw} to {Camera.orbitYaw}");
            for (int i = 0; i < 600 && Camera.orbitMoving; i++)
            {
                pointer.Frame();
            }
        }
        else
        {
            for (int i = 0; i < 30; i++)
            {
                pointer.Frame();
            }
        }
        // a still tone where the jet's nose points, far ahead: the camera flies at it once the sortie goes on
        var ahead = Tone("ahead");
        ahead.Transform.Position = player.Transform.Position + 500f * Vector3Forward(player);
        PressP(paused: false);

        var riding = new List<double>();
        double[] last = [];
        for (int f = 0; f < 120; f++)
        {
            pointer.Frame();
            last = HeardThisFrame(rider, ahead);
            riding.Add(last[0]);
        }
        for (int f = 0; f < riding.Count; f++)
        {
            Assert.True(System.Math.Abs(riding[f] - 1.0) <= 0.03, $"frame {f} after the resume: the riding tone at x{riding[f]:F3}");
        }
        // the Doppler shift is there: the camera closes on the still tone at the jet's speed
        double c = AudioMixer.SpeedOfSound;
        double closing = System.Numerics.Vector3.Dot(AudioListener.Velocity, Vector3Forward(player));
        Assert.True(closing > 0.3 * c, $"the camera closes at only {closing:F1} units a second");
        Assert.InRange(last[1], (c + closing) / c * 0.98, (c + closing) / c * 1.02);
    }

    private static System.Numerics.Vector3 Vector3Forward(AircraftObject player) =>
        System.Numerics.Vector3.Normalize(Coordinates.VexmoorEngine.toEngine(player.body!.velocity));
}
