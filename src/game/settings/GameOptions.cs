using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Settings;

/// <summary>
/// Every setting of the game and the menu that changes them. It lives as long as the game and is bound to each scene in turn.
/// The options themselves are described in tables, which loading, saving and the menu share.
/// </summary>
public sealed partial class GameOptions : Sole<GameOptions>, IQuitListener
{
    private PlayerSensorHolder? boundHud;

    public GameOptions(SceneObject frameRateDisplay)
    {
        General = new GeneralOptions(frameRateDisplay);
        Driving = new DrivingOptions(Hud);
        All = [.. new object[] { Graphics, General, Sound, Driving, Panels, Hud }.SelectMany(OptionsOf)];
    }

    public GeneralOptions General { get; }
    public GraphicsOptions Graphics { get; } = new();
    public SoundOptions Sound { get; } = new();
    public DrivingOptions Driving { get; }
    public HudLayout Hud { get; } = new();
    public HudPanels Panels { get; } = new();

    /// <summary>Every option, table by table in the order of the menu's pages and each table in its declared order.</summary>
    public IReadOnlyList<Option> All { get; }

    /// <summary>Closing the menu and quitting save the settings; when false, closing puts the stored ones back.</summary>
    public bool SaveOnDisable { get; set; } = true;

    protected override bool OutlivesScenes => true;

    private bool IsInRun => boundHud is { IsDestroyed: false };

    /// <summary>Binds to the active scene, then loads and applies every stored setting.</summary>
    public void RefreshSceneVars()
    {
        if (Engine.Scenes.Active.Name == SceneNames.FirstRun)
            return;

        if (PlayerSensorHolder.Current is { } holder && holder != boundHud)
            BindRun(holder);

        Menu.OfferTabsFor(IsInRun);
        LoadAndApply();
    }

    public void OnQuit()
    {
        if (SaveOnDisable)
            Store();
    }

    protected override void OnCreate()
    {
        Graphics.Textures.Load();

        // The rest waits for the end of the fly-in, but the volumes are heard from the title on.
        Array.ForEach([Sound.Master, Sound.Music, Sound.Engines, Sound.Menus, Sound.Others], level => level.Load());

        // The language can also be chosen outside this menu, and a save must not undo that.
        var texts = LocalizationManager.Instance;
        texts.LanguageChanged += () => General.Language.Set(texts.languageInt);
    }

    protected override void OnFrame()
    {
        // The menu itself is never silenced, or its volume sliders could not be heard.
        bool isPaused = IsInRun && PlayerSensorHolder.tutorialEnded && Time.Scale == 0 && !Show;
        Engine.Audio.MasterVolume = isPaused && Sound.SilentPause.IsOn ? 0 : Sound.Master.Value;
    }

    private static IEnumerable<Option> OptionsOf(object table) => table.GetType().GetProperties()
        .Where(property => property.PropertyType.IsAssignableTo(typeof(Option)))
        .OrderBy(property => property.MetadataToken)
        .Select(property => (Option)property.GetValue(table)!);

    private void BindRun(PlayerSensorHolder holder)
    {
        boundHud = holder;
        Panels.Holder = holder;
        Hud.Bind(holder.Controls);

        // What was loaded for an earlier run says nothing about where this run's controls stand.
        foreach (var option in All.Where(option => option.Place.LoadsOnlyInRun))
            option.Unload();
    }
}
