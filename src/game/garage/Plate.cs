using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>
/// The licence plate, on which the player's name is typed letter by letter. In the garage it can also be renamed.
/// </summary>
public sealed class Plate : Behaviour
{
    /// <summary>The name that the garage's plate shows while the player has given none.</summary>
    public const string StandInKey = "OPT_53";

    private const float TypingDelay = 0.2f;

    public required Label text { get; init; }

    /// <summary>Fixes the plate to the tail of the car with the given index.</summary>
    public required Action<int> Mount { get; init; }

    /// <summary>The name field and the dialog around it. A run has neither.</summary>
    public (TextField inputField, FadeGroup canvasGroup)? Editor { get; init; }

    private RoutineSlot Typing => field ??= new(this);

    /// <summary>What the name field held as it opened.</summary>
    private string opened = "";

    private string playersName =>
        Editor is null ? ProfileKeys.ShownName : ProfileKeys.Name.Or(StandIn);

    private static string StandIn => LocalizationManager.Text(StandInKey);

    /// <summary>The name that the player has given. The stand-in, even once it has been kept, is none.</summary>
    private static string GivenName => ProfileKeys.Name.Value is var name && name != StandIn ? name : "";

    /// <summary>The garage types the name; a run, whose time stands through its briefing, shows it whole at once.</summary>
    public void SetPlate(int car)
    {
        ChangeCarPlate(car);
        if (Editor is null)
            text.Text = playersName;
        else
            Typing.Start(Type());
    }

    public void ChangeCarPlate(int car) => Mount(car);

    /// <summary>
    /// Opens the name field, or closes it and keeps what it holds. The stand-in is only the field's hint, so a field
    /// closed as it opened keeps the name as it was, given or not: a player who never gave one keeps the stand-in of
    /// whatever language comes. A name erased is kept empty, as it was typed.
    /// </summary>
    public void SetChange(bool plus)
    {
        if (Editor is not var (field, dialog) || dialog.Interactable == plus)
            return;
        MenuSoundLibrary.MS.PlayClick();
        dialog.Interactable = plus;
        if (plus)
        {
            field.Text = opened = GivenName;
            AnimatingRect.Animate.ShowCanvasGroup(dialog);
            field.TakeKeyboard();
            return;
        }

        AnimatingRect.Animate.CloseCanvasGroup(dialog);
        ChangeName(field.Text == opened ? null : field.Text);
    }

    /// <summary>Closes the name field and keeps the name that was there, whatever the field holds.</summary>
    public void CancelChange()
    {
        if (Editor is not var (_, dialog) || !dialog.Interactable)
            return;
        MenuSoundLibrary.MS.PlayGetBackClip();
        dialog.Interactable = false;
        AnimatingRect.Animate.CloseCanvasGroup(dialog);
    }

    /// <summary>
    /// Types the name again: its stand-in is in the language of the moment, which may change behind the loading screen.
    /// </summary>
    public void Retype() => Typing.Start(Type());

    protected override void OnStart() => SetPlate(ProfileKeys.CurrentCar.Value);

    /// <summary>Keeps a name, or with none the name as it was, and types it onto the plate again.</summary>
    private void ChangeName(string? name)
    {
        if (name is not null)
            ProfileKeys.Name.Value = name;
        MainStats.Instance.RefreshName();
        SetPlate(ProfileKeys.CurrentCar.Value);
    }

    private IEnumerator<Wait> Type()
    {
        text.Text = "";
        yield return Wait.Seconds(TypingDelay);
        string name = playersName;
        yield return Wait.Frame;
        yield return Wait.For(Typewriter.Type(text, name));
    }
}
