/*
 * Loads the menu clips with each instance and plays them through two sources on an owner that
 * outlives scenes. Callers go through the nested class, which looks up the current library at each
 * call and either layers the clip on the general source or plays it alone on the money source. The
 * other half of the class watches worked controls and started sounds, so a clip played here can
 * replace a control's default click or tick in that frame.
 */
namespace Korvell.Game.Core;

/// <summary>The interface's sounds, for the life of the app. Until a library exists, playing one does nothing.</summary>
public sealed partial class MenuSoundLibrary : Sole<MenuSoundLibrary>
{
    /// <summary>The general source, on which sounds are layered.</summary>
    private readonly SoundSource AS = new() { Group = SoundGroup.Menu };

    /// <summary>The money source, for the sounds that run while something is counted or dragged.</summary>
    private readonly SoundSource MAS = new() { Group = SoundGroup.Menu };

    public static SoundSource? audioSource => Current?.AS;
    public static SoundSource? moneyAudioSource => Current?.MAS;

    /// <summary>
    /// A new clip must also be listed in ownSounds if it is to silence the control's default sound;
    /// otherwise both are heard.
    /// </summary>
    public Sound clickClip { get; } = Load("ClickSound");
    public Sound openClip { get; } = Load("OpenSound");
    public Sound buyClip { get; } = Load("BuySound");
    public Sound moneyAnimateClip { get; } = Load("money_loop_002");
    public Sound optionChangeClip { get; } = Load("OptionChangeSound");
    public Sound saveClip { get; } = Load("SaveSound");
    public Sound getBackClip { get; } = Load("GetBackSound");
    public Sound sliderClip { get; } = Load("SliderSound");
    public Sound cancelClip { get; } = Load("CancelSound");
    public Sound unlockClip { get; } = Load("UnlockSound");
    public Sound showClip { get; } = Load("ShowSound");
    public Sound hideClip { get; } = Load("HideSound");
    public Sound szpreyClip { get; } = Load("PaintSpray");
    public Sound youJustGotMoneyClip { get; } = Load("you just got money");

    protected override bool OutlivesScenes => true;

    protected override void OnCreate()
    {
        Owner.With(AS, MAS);
        ListenToControls();
    }

    private static Sound Load(string name) => Sound.Load($"Audio/Menu/{name}");

    /// <summary>Plays the menu sounds.</summary>
    public static class MS
    {
        public static void PlayClick() => Layer(Current?.clickClip);

        public static void PlayOpenClip() => Layer(Current?.openClip);

        public static void PlayBuyClip() => Layer(Current?.buyClip);

        public static void PlayOptionChangeClip() => Layer(Current?.optionChangeClip);

        public static void PlaySaveClip() => Layer(Current?.saveClip);

        public static void PlayGetBackClip() => Layer(Current?.getBackClip);

        public static void PlayCancelClip() => Layer(Current?.cancelClip);

        public static void PlayUnlockClip() => Layer(Current?.unlockClip);

        public static void PlayShowClip() => Layer(Current?.showClip);

        public static void PlayHideClip() => Layer(Current?.hideClip);

        public static void PlayyouJustGotMoneyClip() => Layer(Current?.youJustGotMoneyClip);

        /// <summary>
        /// Shares its source with the slider and spray sounds, so while one of the three runs,
        /// requests for the others are dropped too.
        /// </summary>
        public static void PlayMoneyAnimateClip() => BackToBack(Current?.moneyAnimateClip);

        public static void PlaySliderClip() => BackToBack(Current?.sliderClip);

        public static void PlaySzpreyClip() => BackToBack(Current?.szpreyClip);

        /// <summary>
        /// Clip and source both come from Current, so a null clip meets a null source and PlayOnce
        /// is not reached.
        /// </summary>
        private static void Layer(Sound? clip) => audioSource?.PlayOnce(clip);

        /// <summary>For sounds asked for every frame: a request is dropped while the money source still sounds.</summary>
        private static void BackToBack(Sound? clip)
        {
            // The pattern fails both without a library and while the source is playing, so a drag
            // restarts its tick only after the last one has ended.
            if (moneyAudioSource is { IsPlaying: false } source)
                source.PlayOnce(clip);
        }
    }
}
