using Korvell.Game.Core;
using Korvell.Platform.Modelling;

namespace Korvell.Game.Models;

/// <summary>A text of the language files in sculpted capitals. It is carved anew when the language changes.</summary>
internal sealed class LocalizedLettering(string key, Func<string, Shape> carve) : Behaviour
{
    private readonly MeshView view = new(Shape.Empty.ToMesh(), new Material());
    private LocalizationManager texts = null!;

    protected override void OnCreate()
    {
        texts = LocalizationManager.Instance;
        texts.LanguageChanged += Carve;
        Carve();
        Owner.Add(view);
    }

    protected override void OnDestroy() => texts.LanguageChanged -= Carve;

    private void Carve() => view.Mesh = carve(texts.GetLocalizedValue(key).ToUpperInvariant()).ToMesh();
}
