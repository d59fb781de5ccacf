using System.Numerics;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// The pitch a steadily closing source or listener is heard at, in the game's own units (a scene unit is 10 m,
/// sound at sea level crosses about 34 of them a second), and what a jump of one of them in one physics step does
/// to it: a jump that could be no flight, or one the camera says is a placement, is no speed.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AudioMotionTests
{
    private const float ClosingSpeed = 5f;   // scene units a second, about half the speed of sound in metres
    private const int JumpFrame = 30;

    /// <summary>Moves its object along +z at a steady speed each physics step, and once by a jump back along -z.</summary>
    private sealed class Mover : Component
    {
        public float Speed;
        public float Jump;
        public int JumpStep = -1;
        public bool Placed;
        private int steps;

        protected override void OnPhysicsStep()
        {
            Transform.Position += new Vector3(0, 0, Speed * Time.DeltaTime);
            if (steps++ == JumpStep)
            {
                Transform.Position -= new Vector3(0, 0, Jump);
                if (Placed)
                {
                    AudioListener.Place(Transform, Transform.Position);
                }
            }
        }
    }

    /// <summary>
    /// The heard pitch ratio of each frame: a silent 1 s loop on a spatial source 20 units ahead of the camera; the
    /// source or the camera closes at <see cref="ClosingSpeed"/> and jumps away from the other in the physics step
    /// of frame <see cref="JumpFrame"/>.
    /// </summary>
    private static List<double> Heard(bool listenerMoves, float jump, bool placed, int frames = 60)
    {
        var host = new HeadlessHost { MixAudio = false };
        SoundContent.Register();   // the game's speed of sound and largest acceleration
        var eye = new SceneObject("eye");
        eye.AddComponent<Camera>();
        var emitter = new SceneObject("emitter");
        emitter.Transform.Position = new Vector3(0, 0, 20);
        var source = emitter.AddComponent<AudioSource>(s =>
        {
            s.Clip = new AudioClip("loop", AudioMixer.SampleRate, 1, new float[AudioMixer.SampleRate]);
            s.Loop = true;
            s.Spatial = true;
            s.MaxDistance = 100000f;
        });
        // the one that moves closes on the other: the camera along +z, the source along -z
        var mover = (listenerMoves ? eye : emitter).AddComponent<Mover>(m =>
        {
            m.Speed = listenerMoves ? ClosingSpeed : -ClosingSpeed;
            m.Jump = listenerMoves ? jump : -jump;
            m.Placed = placed;
        });
        source.Play();
        var block = new float[2 * AudioMixer.SampleRate / 60];
        double seconds = block.Length / 2.0 / AudioMixer.SampleRate;
        var heard = new List<double>();
        for (int f = 0; f < frames; f++)
        {
            if (f == JumpFrame)
            {
                mover.JumpStep = (int)System.Math.Round(Time.PhysicsTime / Time.FixedStep);
            }

            host.RunFrame(1f / 60f);
            double before = source.Time;
            AudioMixer.Fill(block);
            heard.Add((source.Time - before + 1.0) % 1.0 / seconds);
        }
        return heard;
    }

    /// <summary>The ratio for a closing speed: a moving listener meets the waves faster, a moving source crowds them.</summary>
    private static double Doppler(bool listenerMoves, double closing)
    {
        double c = AudioMixer.SpeedOfSound;
        return listenerMoves ? (c + closing) / c : c / (c - closing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASteadilyClosingSourceOrListenerIsHeardAtItsOwnDopplerRatio(bool listenerMoves)
    {
        var heard = Heard(listenerMoves, 0f, false, frames: JumpFrame);
        double expected = Doppler(listenerMoves, ClosingSpeed);
        Assert.InRange(AudioMixer.SpeedOfSound, 33.5f, 34.5f);
        // the forms differ by about 2.5 % at this speed; the tolerance keeps them apart
        Assert.All(heard.Skip(5), r => Assert.InRange(r, expected * 0.997, expected * 1.003));
    }

    /// <summary>
    /// A jump of the source or the camera in one step, at most as far as sound travels in ten steps, is heard as no
    /// more than one step of the game's largest acceleration: the steady ratio stays within what a change of
    /// velocity by that much gives, and is back on it within a few frames. A longer jump, or one the camera says
    /// was a placement, changes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, false, 1)]
    [InlineData(false, 3f, false, 1)]
    [InlineData(false, 6.5f, false, 1)]
    [InlineData(false, 7f, false, 0)]
    [InlineData(false, 2000f, false, 0)]
    [InlineData(true, 0.5f, false, 1)]
    [InlineData(true, 3f, false, 1)]
    [InlineData(true, 6.5f, false, 1)]
    [InlineData(true, 7f, false, 0)]
    [InlineData(true, 2000f, false, 0)]
    [InlineData(true, 0.5f, true, 0)]
    [InlineData(true, 3f, true, 0)]
    [InlineData(true, 6.5f, true, 0)]
    [InlineData(true, 2000f, true, 0)]
    public void AJumpIsNoPitchSlide(bool listenerMoves, float jump, bool placed, int accelerationSteps)
    {
        var heard = Heard(listenerMoves, jump, placed);
        double steady = Doppler(listenerMoves, ClosingSpeed);
        double error = accelerationSteps * AudioMixer.LargestAcceleration * Time.FixedStep;
        double low = Doppler(listenerMoves, ClosingSpeed - error) * 0.997;
        double high = Doppler(listenerMoves, ClosingSpeed + error) * 1.003;
        for (int f = JumpFrame - 5; f < heard.Count; f++)
        {
            Assert.True(heard[f] >= low && heard[f] <= high,
                $"frame {f} after a jump of {jump} at frame {JumpFrame}: x{heard[f]:F4}, steady x{steady:F4}, allowed x{low:F4}..x{high:F4}");
        }
        Assert.All(heard.Skip(JumpFrame + 10), r => Assert.InRange(r, steady * 0.997, steady * 1.003));
    }
}
