/*
 * Turns overlaps into enter, stay and exit calls by comparing two lists of contacts. Each Step
 * swaps the lists, refills the current one through Search, then delivers exits for contacts found
 * only last time, followed by stays and enters. A contact's equality includes both proxies' terms,
 * so a changed term makes the same pair a new contact.
 */
namespace Vontarelka.Platform.Physics;

/// <summary>
/// Finds, each step, what the seeking colliders touch, and tells the components on both nodes. Switching a collider
/// off ends its contacts without an exit.
/// </summary>
internal sealed class TriggerContacts(PhysicsSpace space)
{
    private readonly List<Collider> nearby = [];
    private List<Contact> current = [];
    private List<Contact> previous = [];

    public List<Collider> Seekers { get; } = [];

    public void Step()
    {
        (previous, current) = (current, previous);
        current.Clear();
        foreach (Collider seeker in Seekers)
            Search(seeker);

        // Handlers switch colliders and move nodes, so nothing is delivered until the search is over.
        foreach (Contact contact in previous)
        {
            if (!current.Contains(contact))
                contact.Deliver(static (component, other) => component.OnTriggerExit(other));
        }

        foreach (Contact contact in current)
        {
            if (previous.Contains(contact))
                contact.Deliver(static (component, other) => component.OnTriggerStay(other));
            else
                contact.Deliver(static (component, other) => component.OnTriggerEnter(other));
        }
    }

    private void Search(Collider seeker)
    {
        Convex shape = seeker.Hull;
        space.OverlapBounds(shape.Bounds, Layer.All, nearby);
        foreach (Collider other in nearby)
        {
            // Seekers are passed over as the other side, so a seeker never meets itself and two
            // seekers never report each other.
            if ((other.IsTrigger || seeker.IsTrigger) && !other.SeeksContacts && other.Overlaps(shape))
                current.Add(new Contact(seeker, other, seeker.Proxy.Term, other.Proxy.Term));
        }
    }

    private readonly record struct Contact(Collider Seeker, Collider Other, int SeekerTerm, int OtherTerm)
    {
        public void Deliver(Action<Component, Collider> message)
        {
            // A term that has changed since the search, even through an earlier handler in this
            // step, drops the message for both nodes.
            if (Seeker.Proxy.Term != SeekerTerm || Other.Proxy.Term != OtherTerm)
                return;

            Tell(Other.Node, Seeker, message);
            Tell(Seeker.Node, Other, message);
        }

        private static void Tell(Node node, Collider about, Action<Component, Collider> message)
        {
            // The count is read afresh each turn, so the index stays within the list when a
            // handler adds or removes components.
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } component)
                    message(component, about);
            }
        }
    }
}
