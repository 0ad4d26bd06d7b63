using Korvell.Game.Core;

namespace Korvell.Game.Store;

/// <summary>The composer of a mail to support, which it hands to the player's mail program.</summary>
public sealed class SendEmail : Behaviour
{
    private static readonly string Separator = $"\n {new string('-', 35)}\n\n";

    public required TextField subject { get; init; }
    public required TextField message { get; init; }
    public required Label errorText { get; init; }
    public required UiBehaviour emailPanel { get; init; }

    /// <summary>
    /// Escapes a text so that it can neither end its field of the link nor begin another.
    /// A blank becomes "%20", since mail programs don't read "+" as one.
    /// </summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void ShowHideEmailPanel(bool show) => emailPanel.Visible = show;

    public void PrepareMissionFailedEmail(string mes, string sub)
    {
        message.Text = mes;
        subject.Text = sub;
        errorText.Text = "";
    }

    public void SendMailStart() => Run(Routine.Then(Wait.Frame, SendMail));

    private void SendMail()
    {
        if (message.Text.Length == 0 || subject.Text.Length == 0)
        {
            errorText.Text = LocalizationManager.Text("PleaseInsert");
            return;
        }

        string address = Engine.Services.Configuration.SupportAddress;
        string link = $"mailto:{address}?subject={MyEscapeURL(subject.Text)}&body={MyEscapeURL(Separator + message.Text)}";
        var result = address.Length == 0 ? LinkResult.NotConfigured : Engine.Services.Links.Open(link);
        errorText.Text = result == LinkResult.Opened ? "" : LocalizationManager.Text($"Link_{result}");
    }
}
