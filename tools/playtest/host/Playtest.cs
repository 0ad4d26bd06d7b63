using System.Runtime.CompilerServices;
using Korvell.Game;
using Korvell.Game.Core;

namespace Korvell.Playtesting;

/// <summary>
/// The game without a window, played faster than real time. Any error that it logs is thrown from the frame that logged it.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    /// <summary>
    /// The busiest frame draws a few dozen numbers. A loop that draws until the save allows what it never can draws
    /// without end, and past this many it fails the test in its frame rather than hang it.
    /// </summary>
    private const int MostDrawsAFrame = 10_000;

    private readonly List<string> errors = [];
    private readonly PlaytestOptions options;

    private Playtest(PlaytestOptions options, Stores stores)
    {
        this.options = options;
        Calendar = new TestCalendar(options.Date);
        if (options.ServicesJson is { } json)
            DataFiles.Write(ServiceConfiguration.FileName, json);

        Engine = NewEngine(stores);
    }

    /// <summary>Raised before each frame: the place for a driver or a watcher.</summary>
    public event Action? BeforeFrame;

    public Engine Engine { get; private set; }
    public TestCalendar Calendar { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>
    /// Starts the real game, as a player does, with whatever <paramref name="profile"/> writes already in the stores.
    /// </summary>
    public static Playtest Launch(Action? profile = null, PlaytestOptions? options = null)
    {
        var game = new Playtest(options ?? PlaytestOptions.Default, new Stores());
        profile?.Invoke();
        KorvellGame.Start(game.Engine);
        return game.Frames(1);
    }

    /// <summary>
    /// An engine with the game's resources and one hand-made scene: for the engine's own tests and for pictures of models.
    /// </summary>
    public static Playtest Stage(Action<Scene>? build = null, PlaytestOptions? options = null)
    {
        var game = new Playtest(options ?? PlaytestOptions.Default, new Stores());
        KorvellGame.Install(game.Engine);
        game.Engine.Scenes.Register(nameof(Stage), scene =>
        {
            build?.Invoke(scene);
            return [];
        });
        game.Engine.Scenes.LoadNow(nameof(Stage));
        return game;
    }

    /// <summary>Closes the game and starts it again from its save. A killed game gets no chance to store anything more.</summary>
    public Playtest Restart(bool killed = false)
    {
        NoteMissingTexts();
        if (!killed)
            Engine.Dispose();

        Engine = NewEngine(SaveFormat.Read(SaveFormat.Write(Engine.Stores)));
        KorvellGame.Start(Engine);
        return Frames(1);
    }

    public Playtest Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Step(FrameSeconds);
            ThrowLoggedErrors();
        }

        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public Playtest Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>
    /// Plays on until a condition holds, and fails when that takes more than <paramref name="within"/> real seconds.
    /// </summary>
    public Playtest WaitUntil(
        Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
                throw new PlaytestException($"Waited {within} s in vain for {what}.");

            Frames(1);
        }

        return this;
    }

    /// <summary>The first behaviour of a kind in the game, running or not.</summary>
    public T Find<T>() =>
        Engine.Scenes.FindAll<T>() is [var first, ..] ? first : throw new PlaytestException($"No {typeof(T).Name}.");

    public void Dispose()
    {
        NoteMissingTexts();
        Engine.Dispose();
        ThrowLoggedErrors();
    }

    private void NoteMissingTexts()
    {
        foreach (string key in Engine.Scenes.FindAll<LocalizationManager>().SelectMany(texts => texts.MissedKeys))
            errors.Add($"The language file has no text for '{key}'.");
    }

    private Engine NewEngine(Stores stores)
    {
        var engine = new Engine(new EngineHost
        {
            Seed = options.Seed,
            MostDrawsAFrame = MostDrawsAFrame,
            Calendar = Calendar,
            Stores = stores,
            Save = options.Save,
            DataFiles = DataFiles,
            LaunchLink = RecordLink,
            SystemLanguage = options.SystemLanguage,
            Log = new Log(Record),
        });
        engine.Display.Resize(options.Width, options.Height);
        return engine;
    }

    private void Record(Severity severity, string message)
    {
        if (severity == Severity.Error)
            errors.Add(message);
    }

    private void ThrowLoggedErrors()
    {
        if (errors.Count == 0)
            return;

        string logged = string.Join('\n', errors.Distinct());
        errors.Clear();
        throw new PlaytestException($"The game logged an error:\n{logged}");
    }
}
