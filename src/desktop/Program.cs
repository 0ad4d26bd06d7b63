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

        var speakers = AudioDevice.Open(engine.Audio, log);
        try
        {
            window.SetIcon(Artwork.Load("Art/WindowIcon"));
            KorvellGame.Start(engine);
            new GameLoop(engine, window).Run();
        }
        finally
        {
            Leaving.EndInTime();

            // The sound dies away while the save is written, so that it has faded before anything can cut it off.
            speakers?.FadeOut();
            Leaving.Close(engine, save, speakers, log);
        }
    }

    private static void WriteLog(Severity severity, string message) =>
        (severity == Severity.Info ? Console.Out : Console.Error)
            .WriteLine($"{severity.ToString().ToLowerInvariant()}: {message}");
}
