namespace Korvell.Game.Garage;

/// <summary>The free paint editor's two tabs. The chosen tab shows its picker and its label pulses.</summary>
public sealed class ColorPickerMS : Behaviour
{
    public required SceneObject mainPicker { get; init; }
    public required SceneObject specPicker { get; init; }
    public required PingPongColor mainPingPong { get; init; }
    public required PingPongColor specPingPong { get; init; }

    public void ChooseMainColor() => Choose(main: true);

    public void ChooseSpecColor() => Choose(main: false);

    protected override void OnEnable() => ChooseMainColor();

    private void Choose(bool main)
    {
        mainPicker.Active = mainPingPong.Enabled = main;
        specPicker.Active = specPingPong.Enabled = !main;
        (main ? specPingPong : mainPingPong).text.Colour = Colour.Black;
    }
}
