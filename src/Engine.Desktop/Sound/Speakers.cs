/*
 * The constructor starts a thread that opens the device and then keeps its queue topped up with
 * blocks from the mixer, while Play hands voices to that mixer from outside. Both sides share one
 * flag: Dispose sets it to end the feeding loop, and a device failure sets it so that Play drops
 * further voices.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>Feeds the mix to the sound device from a thread of its own, so that a long frame is never heard.</summary>
public sealed class Speakers : ISpeakers, IDisposable
{
    private const int BlockLength = 512;
    /// <summary>
    /// Six blocks of 512 make 3072 samples in hand. More would bridge longer delays of the thread,
    /// but a new voice would also start later.
    /// </summary>
    private const int BlocksAhead = 6;
    private const int NapMilliseconds = 5;

    private readonly Action<LogEntry> _log;
    private readonly Mixer _mixer;
    private readonly Thread _thread;
    private volatile bool _isSilent;

    public Speakers(Action<LogEntry> log)
    {
        (_log, _mixer) = (log, new(log));
        _thread = new Thread(FeedOrFallSilent) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        _thread.Start();
    }

    public void Play(Voice voice)
    {
        if (!_isSilent)
        {
            _mixer.Play(voice);
        }
    }

    public void Dispose()
    {
        _isSilent = true;
        // The loop sees the flag after its current round, so this waits for the device to be
        // disposed on its own thread.
        _thread.Join();
    }

    // With no sound card, Linux's sound library prints eight lines of its own where our one warning will do.
    private static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private void FeedOrFallSilent()
    {
        try
        {
            // This has to come before the device is opened, since opening it is what sets off the
            // messages.
            HushAlsa();
            using var device = new DynamicSoundEffectInstance(AudioClip.SampleRate, AudioChannels.Stereo);
            Feed(device);
        }
        catch (Exception exception)
        {
            _isSilent = true;
            var reason = exception is NoAudioHardwareException ? "No sound device was found" : $"The sound device failed ({exception.Message})";
            _log(new(LogLevel.Warning, $"{reason}; the game plays in silence."));
        }
    }

    private void Feed(DynamicSoundEffectInstance device)
    {
        var block = new float[BlockLength];
        var bytes = new byte[BlockLength * 2 * sizeof(short)];
        // A view of the same memory as the byte array, so filling it fills what is submitted: 512
        // frames of two shorts, 2048 bytes.
        var frames = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        device.Play();
        while (!_isSilent)
        {
            // This is what takes played blocks off the count.
            Xna.FrameworkDispatcher.Update();
            while (device.PendingBufferCount < BlocksAhead)
            {
                _mixer.Mix(block);
                for (var i = 0; i < BlockLength; i++)
                {
                    // The mix has one channel, so left and right get the same value. The mixer's
                    // limiter keeps samples within 0.97, so the product stays inside a short.
                    frames[2 * i] = frames[2 * i + 1] = (short)(block[i] * short.MaxValue);
                }

                device.SubmitBuffer(bytes);
            }

            Thread.Sleep(NapMilliseconds);
        }
    }
}
