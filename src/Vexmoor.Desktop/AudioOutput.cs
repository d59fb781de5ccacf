using Vexmoor.Engine;
using Vexmoor.Engine.Storage;
using Rl = Raylib_cs.Raylib;

namespace Vexmoor.Desktop;

/// <summary>
/// The mixer's output: one raylib audio stream of interleaved stereo floats, refilled each frame. With no audio
/// device (or audio turned off) the mixer still advances with the frame time and its output is dropped.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Frames per stream buffer (about 46 ms); raylib keeps two.</summary>
    public const int BufferFrames = 2048;

    private readonly float[] _block = new float[BufferFrames * 2];
    private readonly bool _device;
    private Raylib_cs.AudioStream _stream;

    public AudioOutput(bool enabled)
    {
        if (!enabled)
        {
            return;
        }

        if (!AudioOpening.Open())
        {
            EngineLog.Error("no audio device; the game runs silent");
            return;
        }
        Rl.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Rl.LoadAudioStream(AudioMixer.SampleRate, 32, 2);
        if (!Rl.IsAudioStreamValid(_stream))
        {
            EngineLog.Error("could not open an audio stream; the game runs silent");
            Rl.CloseAudioDevice();
            return;
        }
        Rl.PlayAudioStream(_stream);
        _device = true;
    }

    /// <summary>True when sound reaches a device.</summary>
    public bool HasDevice => _device;

    /// <summary>Feeds the stream the buffers it has finished playing, or advances the mixer by the frame time.</summary>
    public void Pump(float frameTime)
    {
        if (!_device)
        {
            AudioMixer.Advance(frameTime);
            return;
        }
        // raylib double-buffers the stream: at most both halves need filling (a device that drains faster than
        // real time must not keep the frame here)
        for (int i = 0; i < 2 && Rl.IsAudioStreamProcessed(_stream); i++)
        {
            AudioMixer.Fill(_block);
            fixed (float* p = _block)
            {
                Rl.UpdateAudioStream(_stream, p, BufferFrames);
            }
        }
    }

    public void Dispose()
    {
        if (!_device)
        {
            return;
        }

        Rl.UnloadAudioStream(_stream);
        Rl.CloseAudioDevice();
    }
}
