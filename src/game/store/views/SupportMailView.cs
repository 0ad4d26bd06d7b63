/*
 * Builds the mail dialog and the SendEmail that reads its fields and writes its error line. The
 * composer sits on a node above the hidden panel, and the caller opens the panel through it.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>The mail composer, hidden until it is asked for. Put it last on its canvas.</summary>
internal static class SupportMailView
{
    public static SendEmail Build()
    {
        // Panel and composer need each other: the panel's buttons call the composer, which is made
        // from the panel's fields. The local functions capture this variable, and it is set before
        // Build returns, hence before a click can reach them.
        SendEmail? composer = null;
        var panel = Theme.Dialog("SupportMail", "Mail_Title", 1100, Close,
            Theme.Caption("Mail_Subject").Left(),
            Theme.TextField("Subject", "Mail_Subject", null).Sized(0, 64).Set(field => field.MaxLength = 60).Out(out var subject),
            Theme.Caption("Mail_Message").Left(),
            Theme.TextArea("Message", "Mail_Message", height: 400).Out(out var message),
            Theme.Label(size: 26).Tinted(Palette.Bad).Named("Error").Sized(0, 34).Out(out var error),
            Theme.Row(Theme.Margin,
                Theme.Paragraph("Mail_Note", TypeSize.Small).Tinted(Palette.Muted).Left().Grow(),
                Theme.MainButton("Send", "Mail_Send", Send, "Mail"))).Hidden();

        composer = new SendEmail { subject = subject, message = message, errorText = error, emailPanel = panel };
        return UiTree.Node("Mail", composer).With(panel);

        void Send()
        {
            MenuSoundLibrary.MS.PlayClick();
            composer!.SendMailStart();
        }

        void Close()
        {
            MenuSoundLibrary.MS.PlayGetBackClip();
            composer!.ShowHideEmailPanel(false);
        }
    }
}
