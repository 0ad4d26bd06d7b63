namespace Korvell.Game.Core;

// Every control that the player works sounds through here: a slider ticks and anything else clicks, unless what it did
// has already made a menu sound of its own in the same frame.
public sealed partial class MenuSoundLibrary
{
    private HashSet<Sound> ownSounds = [];
    private Action? due;
    private bool isAnswered;

    protected override void OnLateFrame()
    {
        if (!isAnswered)
            due?.Invoke();
        (due, isAnswered) = (null, false);
    }

    protected override void OnDestroy()
    {
        Engine.Ui.Worked -= Worked;
        Engine.Audio.Started -= Started;
    }

    private void ListenToControls()
    {
        ownSounds =
        [
            clickClip, openClip, buyClip, moneyAnimateClip, optionChangeClip, saveClip, getBackClip, sliderClip, cancelClip,
            unlockClip, showClip, hideClip, szpreyClip, youJustGotMoneyClip,
        ];
        Engine.Ui.Worked += Worked;
        Engine.Audio.Started += Started;
    }

    private void Worked(UiBehaviour control) => due = control is Slider ? MS.PlaySliderClip : MS.PlayClick;

    private void Started(Sound sound) => isAnswered |= ownSounds.Contains(sound);
}
