using Raylib_cs;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// Keeps the frame rate in place of Raylib's own wait, polling the window's events every couple of milliseconds
/// meanwhile: a click or key tap that is over before the next frame starts is still seen, in the order it happened.
/// </summary>
internal sealed class FramePacer
{
    private const double PollInterval = 0.002;

    private double frameSeconds = 1.0 / 30;
    private double nextFrame;

    public int FrameRate
    {
        set => frameSeconds = 1.0 / Math.Max(1, value);
    }

    public void Wait(Action polled)
    {
        var now = Raylib.GetTime();
        nextFrame += frameSeconds;
        // After a stall (a slow frame, a dragged window) start counting again instead of racing to catch up.
        if (nextFrame < now - frameSeconds) nextFrame = now;
        while (now < nextFrame)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(PollInterval, nextFrame - now)));
            Raylib.PollInputEvents();
            polled();
            now = Raylib.GetTime();
        }
    }
}
