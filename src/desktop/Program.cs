using Korvell.Desktop.Audio;
using Korvell.Game;

namespace Korvell.Desktop;

internal static class Program
{
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;

    /// <summary>Tells the player in one line why the game cannot run, and returns the exit code for that.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{KorvellGame.Title}: {reason}");
        return 1;
    }

    private static int Main(string[] arguments)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(LaunchOptions.Usage);
            else
                Play(options);

            return 0;
        }
        catch (Exception refusal) when (refusal is CannotRunException or SaveException)
        {
            return Refuse(refusal.Message);
        }
    }

    private static void Play(LaunchOptions options)
    {
        var log = new Log(WriteLog);
        using var save = SaveFile.Open(options.DataFolder, log);
        KorvellGame.Prepare();
        using var window = GameWindow.Open(WindowWidth, WindowHeight);
        var engine = new Engine(new EngineHost
        {
            Seed = Random.Shared.Next(),
            Calendar = TimeProvider.System,
            Stores = save.Stores,
            Save = save,
            Log = log,
            DataFiles = new DiskFiles(options.DataFolder, log),
            LaunchLink = SystemOpener.Launch,
            SystemLanguage = SystemLanguage.Detect(),
        });

        // It listens until leaving is over, so that no signal can cut short the save that leaving writes.
        using var interruption = new Interruption();
        var speakers = AudioDevice.Open(engine.Audio, log);
        try
        {
            window.SetIcon(Artwork.Load("Art/WindowIcon"));
            KorvellGame.Start(engine);
            new GameLoop(engine, window, interruption).Run();
        }
        finally
        {
            var leaving = Leaving.Begin(() => Environment.Exit(0));

            // The sound dies away while the save is written, so that it has faded before anything can cut it off.
            speakers?.FadeOut();
            leaving.Close(engine, save, speakers, log);
        }
    }

    private static void WriteLog(Severity severity, string message) =>
        (severity == Severity.Info ? Console.Out : Console.Error)
            .WriteLine($"{severity.ToString().ToLowerInvariant()}: {message}");
}
