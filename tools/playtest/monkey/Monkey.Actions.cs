/*
 * Draws one weighted habit at a time and carries it out on the running game. PlayFor calls Act
 * over and over; Act takes a habit from DrawHabit and starts the game again if it asked to quit.
 * Choices come from the one seeded dice, so an added or reordered draw changes everything that a
 * seed does afterwards. Notes left by the habits end up in the message of a failure, and the
 * counts in taps steer later picks.
 */
using Korvell.Game.Garage;

namespace Korvell.Playtesting.Abuse;

// Everything that the monkey may do, and how often.
public sealed partial class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly float[] FrameLengths = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 12f, 0.1f];
    private static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1024, 768), (2560, 1080), (640, 360), (700, 900)];
    private static readonly string[] Words = ["Żółć", "<color=#ff0000>", "a&b=c\n", "   ", "🚗", "WWWWWWWWWWWWWWWWWWWWWWWW"];

    /// <summary>
    /// The weights add up to 993, so a tap comes up in about four draws of ten and a kill once in
    /// about a thousand.
    /// </summary>
    private static readonly (int Weight, Action<Monkey> Do)[] Habits =
    [
        (400, monkey => monkey.TapAControl()),
        (200, monkey => monkey.Pause()),
        (60, monkey => monkey.ClickAnywhere()),
        (40, monkey => monkey.ClickASculpture()),
        (50, monkey => monkey.DragAControl()),
        (30, monkey => monkey.game.Drag(monkey.AnyPoint(), monkey.AnyPoint())),
        (120, monkey => monkey.UseAKey()),
        (20, monkey => monkey.game.TurnWheel(monkey.dice.Int(-5, 6))),
        (20, monkey => monkey.game.Engine.Input.Type(monkey.dice.Pick(Words))),
        (20, monkey => monkey.game.Engine.Input.ReleaseAll()),
        (20, monkey => monkey.game.FrameSeconds = monkey.dice.Pick(FrameLengths)),
        (3, monkey => monkey.Hitch()),
        (8, monkey => monkey.ResizeWindow()),
        (1, monkey => monkey.game.Calendar.Advance(TimeSpan.FromHours(monkey.dice.Int(1, 50)))),
        (1, monkey => monkey.Restart(killed: true)),
    ];

    /// <summary>
    /// Picks by the control's full path, kept through scene changes and restarts. PlayFor sums them
    /// up at the end.
    /// </summary>
    private readonly Dictionary<string, int> taps = [];

    private void Act()
    {
        DrawHabit()(this);
        if (game.Engine.QuitRequested)
            Restart(killed: false);
    }

    private Action<Monkey> DrawHabit()
    {
        int draw = dice.Int(0, Habits.Sum(habit => habit.Weight));
        int drawn = 0;
        // Takes off each weight that the draw passes: 650 less 400 and 200 leaves 50, which is
        // under 60, so ClickAnywhere is drawn. The draw must stay below the sum, or the loop would
        // run off the table.
        for (; draw >= Habits[drawn].Weight; drawn++)
            draw -= Habits[drawn].Weight;
        return Habits[drawn].Do;
    }

    private void Pause() => game.Wait(dice.Chance(0.1f) ? dice.Real(2, 8) : dice.Real(0, 0.8f));

    private void TapAControl()
    {
        if (PickControl() is not var (path, point))
            return;

        Note($"tap {Tail(path)}");
        // The point is not looked up again, so later taps land on whatever the first one brought
        // up there.
        for (int times = dice.Chance(0.15f) ? dice.Int(2, 5) : 1; times > 0; times--)
            game.Click(point);
    }

    private void DragAControl()
    {
        if (PickControl() is not var (path, point))
            return;

        Note($"drag {Tail(path)}");
        game.Drag(point, AnyPoint());
    }

    /// <summary>Favours what it has tried least, and what does not lead away, so that it gets deep into every screen.</summary>
    private (string Path, Vector2 Point)? PickControl()
    {
        var ui = game.Engine.Ui;
        var controls = ui.Shown()
            .Where(rect => rect.Owner.Get<IPressListener>() is not null || rect.Owner.Get<IDragListener>() is not null);
        foreach (var rect in controls.OrderBy(Reluctance))
        {
            // An object without a Control has no IsUsable to be false, so it stays in the running.
            if (rect.Owner.Get<Control>()?.IsUsable == false || ui.TouchPoint(rect) is not { } point)
                continue;

            taps[rect.Owner.Path] = taps.GetValueOrDefault(rect.Owner.Path) + 1;
            return (rect.Owner.Path, point);
        }

        return null;

        // The lowest goes first. With a Dislike of 1, an untried control gets up to 1 and one
        // picked 8 times up to 3, as the root of 9; an untried Quit gets up to 8. The random
        // factor still lets any of them win.
        float Reluctance(UiRect rect) =>
            dice.Real(0, 1) * MathF.Sqrt(1 + taps.GetValueOrDefault(rect.Owner.Path)) * Dislike(rect.Owner);
    }

    /// <summary>Esc works the ways out of a screen, and Enter the ways on.</summary>
    private static float Dislike(SceneObject control) => (control.Name, control.Get<Control>()?.Keys) switch
    {
        ("Quit", _) => 8,
        (_, [Key.Escape, ..]) => 2,
        (_, [Key.Enter, ..]) => 0.4f,
        _ => 1,
    };

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click {point}");
        game.Click(point);
    }

    private void ClickASculpture()
    {
        if (game.Engine.Scenes.FindAll<PlaygroundButton>() is not [_, ..] sculptures || game.Engine.Graphics.MainCamera is null)
            return;

        var type = dice.Pick(sculptures).LetsPlay;
        Note($"pick {type}");
        game.Pick(type);
    }

    private void UseAKey()
    {
        var key = dice.Pick(Keys);
        bool keepsItDown = dice.Chance(0.3f);
        Note($"{(keepsItDown ? "hold" : "press")} {key}");
        // A key that is kept down stays down through the following habits, until the one that
        // releases all or the next trip home.
        game.Hold(key);
        if (!keepsItDown)
            game.Release(key);
    }

    private void Hitch()
    {
        float usual = game.FrameSeconds;
        // FrameSeconds stays in force for later frames, so the usual length is put back after this
        // single long one.
        game.FrameSeconds = dice.Real(0, 3);
        game.Frames(1);
        game.FrameSeconds = usual;
    }

    private void ResizeWindow()
    {
        var (width, height) = dice.Pick(WindowSizes);
        Note($"resize to {width}x{height}");
        game.Engine.Display.Resize(width, height);
    }

    private void Restart(bool killed)
    {
        // Noted before the restart, so that a failure during it has the cause in its message.
        Note(killed ? "kill" : "quit");
        restarts++;
        game.Restart(killed);
    }

    private Vector2 AnyPoint() => game.Engine.Display.Size * new Vector2(dice.Real(0, 1), dice.Real(0, 1));

    private static string Tail(string path) => string.Join('/', path.Split('/').TakeLast(3));
}
