using Korvell.Desktop.Rendering;

namespace Korvell.Tests.Desktop;

public sealed class FogCoverTests
{
    private const float Visibility = 230;

    [Theory]
    [InlineData(Blending.Opaque, null, 240, true)]
    [InlineData(Blending.Cutout, null, 240, true)]
    [InlineData(Blending.Opaque, null, 232, false)] // a swaying tip may reach back out of the fog
    [InlineData(Blending.Opaque, 0.55f, 900, false)] // the far view keeps its own colour
    [InlineData(Blending.Opaque, 1.5f, 900, false)] // overshoots the fog's colour
    [InlineData(Blending.Transparent, null, 240, false)]
    [InlineData(Blending.Additive, null, 240, false)]
    public void OnlyWhatShowsNothingButTheFogsColourIsDrawnAsThat(Blending blending, float? share, float distance, bool covered)
    {
        var material = new Material(blending: blending);
        if (share is { } given)
            material.Set(Material.MaxFog, given);

        Assert.Equal(covered, FogCover.Covers(material, distance, new Atmosphere { FogEnd = Visibility }));
    }
}
