using SniffleClinic.Desktop.Audio;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>Runs the game without a window or sound: frames of 1/60 simulated second, as fast as they go.</summary>
internal static class HeadlessRunner
{
    /// <param name="frames">Frames to run; null runs until the game quits or the process is interrupted.</param>
    /// <param name="stats">Frame times to keep for --stats, or null.</param>
    public static int Run(GameSession session, int? frames, FrameStats? stats)
    {
        var interrupted = false;
        ConsoleCancelEventHandler stop = (_, e) =>
        {
            e.Cancel = true;
            interrupted = true;
        };
        Console.CancelKeyPress += stop;
        try
        {
            SoundWarmUp.Start(audible: false);
            session.Start();
            for (var frame = 0; frames is null || frame < frames; frame++)
            {
                stats?.BeginFrame();
                session.Step(FramePacing.HeadlessDelta);
                stats?.EndFrame(session.Loop.Scenes.ActiveName);
                if (session.Finished || Volatile.Read(ref interrupted))
                {
                    break;
                }
            }
        }
        finally
        {
            Console.CancelKeyPress -= stop;
        }

        session.Loop.Log.Write($"headless run ended after {session.Loop.Time.FrameCount} frames");
        if (stats is not null)
        {
            Console.WriteLine(stats.Report());
        }

        return 0;
    }
}
