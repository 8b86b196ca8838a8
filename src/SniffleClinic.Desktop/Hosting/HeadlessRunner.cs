namespace SniffleClinic.Desktop.Hosting;

/// <summary>Runs the game without a window or sound: frames of 1/60 simulated second, as fast as they go.</summary>
internal static class HeadlessRunner
{
    /// <param name="frames">Frames to run; null runs until the game quits or the process is interrupted.</param>
    public static int Run(GameSession session, int? frames)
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
            session.Start();
            for (var frame = 0; frames is null || frame < frames; frame++)
            {
                session.Step(FramePacing.HeadlessDelta);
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
        return 0;
    }
}
