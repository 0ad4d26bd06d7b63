/*
 * Builds one hidden dialog for each kind of save recovery and a hidden warning for failed saving.
 * The SaveNotice holds the same objects that the canvas draws, so making one visible there brings
 * it on screen.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Core.Views;

/// <summary>The messages about the save, over everything else.</summary>
internal static class SaveNoticeView
{
    public static SceneObject Build()
    {
        var notice = new SaveNotice
        {
            RecoveryDialogs = new Dictionary<SaveRecovery, UiBehaviour>
            {
                [SaveRecovery.FromBackup] = Dialog("Save_FromBackup"),
                [SaveRecovery.Lost] = Dialog("Save_Lost"),
            },
            FailureWarning = Theme.Badge(Theme.Label("Save_Failing"), Palette.Bad).Named("SaveWarning")
                .At(Anchor.Bottom, 0, 170).Hidden(),
        };
        return Theme.Canvas("Save", CanvasOrder.Service + 50, [.. notice.RecoveryDialogs.Values, notice.FailureWarning])
            .Owner.With(notice);
    }

    private static FadeGroup Dialog(string textKey)
    {
        // The dialog can't be named inside its own creation, so the button is taken out first and
        // given its handler afterwards.
        var dialog = Theme.Dialog("SaveDamaged", "Save_Title", 900, onClose: null,
            Theme.Paragraph(textKey),
            Theme.MainButton("Understood", "Save_Understood", null).Out(out var understood));
        understood.Clicked += () => dialog.Visible = false;
        return dialog.Hidden();
    }
}
