using Microsoft.Xna.Framework.Audio;

namespace Casebook.Desktop.Audio;

/// <summary>
/// Streams the mix through one MonoGame dynamic sound instance. MonoGame asks for more whenever fewer than a few
/// buffers are queued (from its update step), so the latency is a few short buffers.
/// </summary>
internal sealed class MonoGameAudioSink : IDisposable
{
    private const int BufferSamples = 1024; // about 46 ms
    private const int QueuedBuffers = 3;

    private readonly Mixer _mixer;
    private readonly DynamicSoundEffectInstance _instance;
    private readonly byte[] _pcm = new byte[BufferSamples * 2];
    private readonly float[] _scratch = new float[BufferSamples];

    /// <exception cref="NoAudioHardwareException">When there is no sound device.</exception>
    public MonoGameAudioSink(Mixer mixer)
    {
        _mixer = mixer;
        _instance = new DynamicSoundEffectInstance(mixer.OutputRate, AudioChannels.Mono);
        _instance.BufferNeeded += (_, _) => Fill();
        Fill();
        _instance.Play();
    }

    private void Fill()
    {
        while (_instance.PendingBufferCount < QueuedBuffers)
        {
            _mixer.RenderPcm16(_pcm, _scratch);
            _instance.SubmitBuffer(_pcm);
        }
    }

    public void Dispose()
    {
        _instance.Stop();
        _instance.Dispose();
    }
}
