namespace Korvell.Tests.Platform.Physics;

/// <summary>Notes the contacts and trigger entries of its object.</summary>
public sealed class TouchLog : Behaviour, IContactListener, ITriggerListener
{
    public List<Contact> Contacts { get; } = [];
    public List<Solid> Entries { get; } = [];

    public void OnContact(in Contact contact) => Contacts.Add(contact);

    public void OnTrigger(Solid other) => Entries.Add(other);
}
