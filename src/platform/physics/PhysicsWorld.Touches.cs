/*
 * Turns the outcome of a solver step into entry, contact and exit calls on behaviours. Step runs
 * it last, once the solver has moved the bodies. Overlap queries find what is inside the triggers,
 * while the solver's arbiters supply the contacts. Both pass through one set of pairs, which is
 * compared with the previous step's set to tell a new touch from one that goes on. A contact that
 * goes on is not told again, but raises the Grazing of its bodies.
 */
using Jitter2.Dynamics;

namespace Korvell.Platform.Physics;

// Finds the contacts and trigger visits of a step, and tells their listeners.
public sealed partial class PhysicsWorld
{
    private readonly List<Solid> triggers = [];
    private readonly List<(Solid Trigger, Solid Visitor)> entries = [];
    /// <summary>
    /// Outlasts the step, unlike the entries and contacts, so that an exit can still name both
    /// solids.
    /// </summary>
    private readonly List<((ulong, ulong) Pair, Solid Trigger, Solid Visitor)> visits = [];
    private readonly List<(Solid Own, Contact Contact)> contacts = [];
    private HashSet<(ulong, ulong)> touching = [], wereTouching = [];

    /// <summary>Finds all that began in this step before telling anyone, since a listener may change the world.</summary>
    private void ReportTouches()
    {
        (touching, wereTouching) = (wereTouching, touching);
        // After the swap this set still holds the pairs of two steps ago.
        touching.Clear();
        foreach (var trigger in triggers)
            FindEntries(trigger);
        // Needs a loop of its own: a contact writes to both its bodies, so zeroing in the next
        // loop could wipe a speed already noted from the other side.
        foreach (var body in bodies)
            body.Grazing = 0;
        foreach (var body in bodies)
        {
            foreach (var arbiter in body.Rigid!.Contacts)
                FindContact(ref arbiter.Handle.Data, arbiter);
        }

        foreach (var (trigger, visitor) in entries)
        {
            Tell(trigger.Owner, visitor, static (ITriggerListener listener, Solid other) => listener.OnTrigger(other));
            Tell(Listening(visitor), trigger, static (ITriggerListener listener, Solid other) => listener.OnTrigger(other));
        }

        foreach (var (own, contact) in contacts)
            Tell(Listening(own), contact, static (IContactListener listener, Contact news) => listener.OnContact(news));
        ReportExits();
        entries.Clear();
        contacts.Clear();
    }

    private void FindEntries(Solid trigger)
    {
        // Place sets both before a solid joins the triggers. It never adds a trigger's shape to
        // the carrier, so the solver makes no contacts for it and a query must find the visitors.
        var (shape, carrier) = (trigger.Shape!, trigger.Carrier!);
        shape.CalculateBoundingBox(carrier.Orientation, carrier.Position, out var bounds);
        FindOverlaps(shape, carrier.Orientation, carrier.Position, bounds, trigger);
        foreach (var proxy in nearby)
        {
            var visitor = (SolidShape)proxy;
            // Keyed by the visitor's body, so a body of three solids enters once, as the first
            // solid found.
            var pair = (shape.ShapeId, visitor.RigidBody.RigidBodyId);
            if (!NoteTouch(pair))
                continue;
            entries.Add((trigger, visitor.Solid));
            visits.Add((pair, trigger, visitor.Solid));
        }
    }

    private void ReportExits()
    {
        // Runs backwards because RemoveAt shifts the later items. A trigger that was switched off
        // ends its visits here too, as its pairs are no longer noted.
        for (int i = visits.Count - 1; i >= 0; i--)
        {
            var (pair, trigger, visitor) = visits[i];
            if (touching.Contains(pair))
                continue;
            visits.RemoveAt(i);
            Tell(trigger.Owner, visitor, static (ITriggerExitListener listener, Solid other) => listener.OnTriggerExit(other));
        }
    }

    /// <summary>Records that a pair touches in this step, and tells whether that is news.</summary>
    private bool NoteTouch((ulong, ulong) pair) => touching.Add(pair) && !wereTouching.Contains(pair);

    /// <summary>
    /// With no body on either side the two nulls are equal, so scenery never enters a scenery
    /// trigger.
    /// </summary>
    private bool CanEnter(Solid visitor, Solid trigger) =>
        visitor.Body != trigger.Body && Collides(visitor.Owner.Layer, trigger.Owner.Layer);

    /// <summary>
    /// The solver also keeps contacts that it only foresees, one set per pair of shapes: a touch is one that pushed.
    /// </summary>
    private void FindContact(ref ContactData data, Arbiter arbiter)
    {
        var (first, second) = (arbiter.Body1, arbiter.Body2);
        var pair = (Math.Min(first.RigidBodyId, second.RigidBodyId), Math.Max(first.RigidBodyId, second.RigidBodyId));
        var point = HardestPush(ref data);
        // A known pair goes on without a push so that NoteTouch keeps it on record; otherwise one
        // step without a push would make the next push a new contact.
        if (point.Impulse <= 0 && !wereTouching.Contains(pair))
            return;
        bool isNews = NoteTouch(pair);
        if (!isNews && point.Impulse <= 0)
            return;

        var (a, b) = (solidsByShape[data.Key.Key1], solidsByShape[data.Key.Key2]);
        // RelativePosition1 and the signs of the normal below belong to the first body, so a must
        // be the solid it carries.
        if (a.Carrier != first)
            (a, b) = (b, a);
        var closing = ApproachAt(b, point.RelativePosition2) - ApproachAt(a, point.RelativePosition1);
        if (!isNews)
        {
            // Removes the part along the normal: closing (3, -4, 0) on normal (0, 1, 0) leaves (3,
            // 0, 0), a grazing speed of 3.
            NoteGrazing(a, b, closing - point.Normal * Vector3.Dot(closing, point.Normal));
            return;
        }

        var place = ToWorld(first.Position + point.RelativePosition1).Rounded;
        contacts.Add((a, new Contact(b, place, -point.Normal, closing)));
        contacts.Add((b, new Contact(a, place, point.Normal, -closing)));
    }

    private static void NoteGrazing(Solid a, Solid b, Vector3 sliding)
    {
        float speed = sliding.Length();
        foreach (var body in (ReadOnlySpan<Body?>)[a.Body, b.Body])
        {
            if (body is not null)
                body.Grazing = Math.Max(body.Grazing, speed);
        }
    }

    private static ContactData.Contact HardestPush(ref ContactData data)
    {
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var hardest = default(ContactData.Contact);
        for (int i = 0; i < points.Length; i++)
        {
            // The upper four bits of the mask mark solved points: for i = 2 this tests bit 6. If
            // none pushed, the default with zero impulse is returned.
            bool wasSolved = (data.UsageMask >> (points.Length + i) & 1) != 0;
            if (wasSolved && points[i].Impulse > hardest.Impulse)
                hardest = points[i];
        }

        return hardest;
    }

    /// <summary>
    /// Spin adds to the speed at the point: angular (0, 2, 0) with arm (1, 0, 0) adds (0, 0, -2).
    /// Scenery has no body and counts as still.
    /// </summary>
    private static Vector3 ApproachAt(Solid solid, Vector3 arm) =>
        solid.Body?.Approach is var (linear, angular) ? linear + Vector3.Cross(angular, arm) : Vector3.Zero;

    private static SceneObject Listening(Solid solid) => solid.Body?.Owner ?? solid.Owner;

    private static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> tell)
    {
        // Indexes and rereads the count, since a listener may add or remove behaviours; one that
        // an earlier listener switched off is skipped.
        for (int i = 0; i < target.Behaviours.Count; i++)
        {
            if (target.Behaviours[i] is TListener listener && target.Behaviours[i].IsRunning)
                tell(listener, news);
        }
    }
}
