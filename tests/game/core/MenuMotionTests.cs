using Korvell.Game.Core;
using Korvell.Game.Core.Views;
using Korvell.Game.Themes;

namespace Korvell.Tests.Game.Core;

public class MenuMotionTests
{
    [Fact]
    public void SlidesAndFadesWaitForGameTimeAndEndExactly()
    {
        var group = Theme.Fader("Group").At(Anchor.Centre, 7, 0);
        using var game = Playtest.Stage(scene => scene.Add(Theme.Canvas("Screen", 0, group)));
        game.Engine.Time.Scale = 0;
        game.Frames(1);

        AnimatingRect.Animate.AnimateRectY(group.Rect, 0, -150);
        AnimatingRect.Animate.CloseCanvasGroup(group);
        game.Wait(1);
        Assert.Equal((0, 1), (group.Rect.Position.Y, group.Alpha));

        game.Engine.Time.Scale = 1;
        game.Frames(10);
        Assert.Equal(-75, group.Rect.Position.Y, 0.01f);
        game.Frames(12);
        Assert.Equal((new Vector2(7, -150), 0, false), (group.Rect.Position, group.Alpha, group.Visible));
    }

    [Fact]
    public void ThePickerStoresTheLanguageAndLabelsFollowAtOnceThoughTimeStands()
    {
        using var game = CoreStage.Start();
        game.Engine.Time.Scale = 0;
        var canvas = Theme.Canvas("Screen", 0, Theme.Label("Ui_Back").At(Anchor.Left), LanguagePickerView.Build());
        canvas.Owner.SetParent(LocalizationManager.Instance.Owner);
        Assert.Equal("Back", game.Text("Ui_Back"));

        game.Tap("Language").Tap("Polski");

        Assert.Equal(("Wstecz", LocalizationManager.Polish), (game.Text("Ui_Back"), PreferenceKeys.Language.Value));
    }
}
