namespace Korvell.Platform.Services;

/// <summary>Builds "mailto" links in which no text can end its own field or begin another.</summary>
public static class MailLink
{
    public static string To(string address, string subject, string body) =>
        $"mailto:{Escape(address).Replace("%40", "@")}?subject={Escape(subject)}&body={Escape(body)}";

    /// <summary>Percent-escapes the text's UTF-8 bytes. A blank becomes "%20": mail programs don't read "+" as one.</summary>
    public static string Escape(string text) => Uri.EscapeDataString(text);
}
