using Korvell.Game.Core;
using Korvell.Platform.Modelling;

namespace Korvell.Game.Models;

/// <summary>
/// A text of the language files in sculpted capitals. Its model hangs a <see cref="LanguageWatch"/> beside it, so that
/// it is carved anew when the language changes.
/// </summary>
internal sealed class LocalizedLettering(string key, Func<string, Shape> carve) : Behaviour
{
    private readonly MeshView view = new(Shape.Empty.ToMesh(), new Material());

    public void Carve() => view.Mesh = carve(LocalizationManager.Text(key).ToUpperInvariant()).ToMesh();

    protected override void OnCreate()
    {
        Carve();
        Owner.Add(view);
    }
}
