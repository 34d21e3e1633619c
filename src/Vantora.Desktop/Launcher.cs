using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Vantora.Desktop;

/// <summary>Runs an application in a window, from the first line of its log to its exit code.</summary>
public static class Launcher
{
    public static int Run(Func<IHost, int, Application> create)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);
        using var log = new FileLog(DesktopHost.UserFolder);
        try
        {
            Play(create, log, stop.Token);
            return 0;
        }
        catch (Exception exception)
        {
            log.Error("The game cannot run", exception);
            var reason = exception is NoSuitableGraphicsDeviceException ? "the display offers no OpenGL." : exception.Message;
            Console.Error.WriteLine($"Vantora cannot run: {reason}");
            return 1;
        }

        void AskToStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static void Play(Func<IHost, int, Application> create, Log log, CancellationToken stop)
    {
        var seed = Random.Shared.Next();
        var host = new DesktopHost(DesktopHost.UserFolder, log);

        // Before SDL connects, so that the errors that the window's loss brings reach it until SDL has disconnected.
        using var loss = WindowLoss.Prepare(log);
        Sdl.OpenVideo();
        host.WarmUp();

        using var window = new GameWindow(host, loss, () => create(host, seed), stop);
        log.Info($"Vantora {HostDefaults.Version} starts with the seed {seed}");
        try
        {
            window.Play();
        }
        finally
        {
            // However the window ended, the run in progress is saved.
            window.App?.Quit();
        }
        log.Info("Vantora has quit");
    }
}
