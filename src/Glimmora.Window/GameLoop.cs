/*
 * Runs the game until the runtime has quit or the token is cancelled, then calls the runtime's
 * Quit. Each turn drains events, asks the pacer how many steps are due, runs them and draws once,
 * however many ran. A turn with nothing due sleeps instead of drawing.
 */
using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimmora.Window;

public static class GameLoop
{
    private const int MinimisedWakeMilliseconds = 500;

    /// <summary>Steps and draws a game in a window until it quits.</summary>
    /// <param name="sceneShown">Told the name of each scene when its first picture is on the screen.</param>
    public static unsafe void Run(GameWindow window, Runtime runtime, Action<string>? sceneShown, CancellationToken interruption)
    {
        var events = new EventPump(window, runtime);
        var pacer = new FramePacer();
        Action<SKCanvas> draw = runtime.Draw;
        string scene = "";
        long last = Stopwatch.GetTimestamp();
        while (!runtime.HasQuit && !interruption.IsCancellationRequested)
        {
            events.Drain();
            runtime.Mixer.Paused = window.IsMinimised;
            if (window.IsMinimised)
            {
                // The null leaves a waking event in the queue for the next Drain. The timeout lets
                // a cancellation be noticed when no event comes.
                SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
                continue;
            }

            long now = Stopwatch.GetTimestamp();
            int due = pacer.FramesDue(Stopwatch.GetElapsedTime(last, now));
            last = now;
            for (int frame = 0; frame < due; frame++)
                runtime.Step();
            if (due == 0)
            {
                // With 5 ms in the backlog, 0.3 of a frame rounds to none due, and this sleeps the
                // remaining 11.7 ms.
                Thread.Sleep(pacer.UntilNextFrame);
                continue;
            }

            // Compared after the steps, since one may have changed the scene. The empty name marks
            // the first scene, before which there is nothing to forget.
            bool isNewScene = scene != Scenes.Current;
            if (isNewScene && scene != "")
                window.ForgetScene();
            scene = Scenes.Current;
            window.Show(draw);
            if (isNewScene)
                sceneShown?.Invoke(scene);
        }
        runtime.Quit();
    }
}
