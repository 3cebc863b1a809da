/*
 * Finds the pairs of colliders that touch at a physics step and tells the behaviours on both
 * objects. FindContacts must run before ReportContacts, which compares the new list with the
 * previous step's to tell entering, staying and parting contacts from each other.
 */
namespace Tarvolin.Engine;

public sealed partial class Physics
{
    List<Contact> contacts = [];
    List<Contact> earlierContacts = [];

    void FindContacts()
    {
        (contacts, earlierContacts) = (earlierContacts, contacts);
        // After the swap this is the list from two steps ago, reused for the new contacts.
        contacts.Clear();
        for (var layers = occupiedLayers; layers != 0;)
        {
            // Only this layer and the higher ones are left in the set, so each pair of layers is tried once.
            var met = Matrix.MetBy(BitOperations.TrailingZeroCount(layers)).Bits & layers;
            var entries = TakeLayer(ref layers);
            while (met != 0)
                FindContactsBetween(entries, TakeLayer(ref met));
        }
    }

    void FindContactsBetween(Span<Entry> some, Span<Entry> others)
    {
        for (var index = 0; index < some.Length; index++)
        {
            ref readonly var one = ref some[index];
            // Within a single layer, starting after index keeps a collider from meeting itself and
            // a pair from being found twice.
            foreach (ref readonly var other in some == others ? others[(index + 1)..] : others)
            {
                // The lower Presence goes first, so a pair compares equal in IsAmong whichever way
                // round it was found.
                if (one.Bounds.Overlaps(other.Bounds) && Touch(one.Collider, other.Collider))
                    contacts.Add(one.Presence < other.Presence ? new(one, other) : new(other, one));
            }
        }
    }

    /// <summary>
    /// Ground has to be the one asked, because its Shape is only the surrounding box. The last case
    /// covers ground as b through its own Overlaps.
    /// </summary>
    static bool Touch(Collider a, Collider b) => (a, b) switch
    {
        _ when a.SceneObject == b.SceneObject => false,
        (HeightFieldCollider, HeightFieldCollider) => false,
        (HeightFieldCollider, _) => a.Overlaps(b.Shape),
        _ => b.Overlaps(a.Shape),
    };

    void ReportContacts()
    {
        foreach (var contact in earlierContacts)
        {
            if (!contact.IsAmong(contacts))
                Report(contact, ContactPhase.Exit);
        }

        foreach (var contact in contacts)
        {
            // An earlier contact of this step may have sent one of the two back to the pool.
            if (contact.A.IsCurrent && contact.B.IsCurrent)
                Report(contact, contact.IsAmong(earlierContacts) ? ContactPhase.Stay : ContactPhase.Enter);
        }
    }

    static void Report(in Contact contact, ContactPhase phase)
    {
        // Each side is checked on its own, so when one collider has gone the other still hears of
        // the exit.
        if (contact.A.IsCurrent)
            Tell(contact.A.Collider.SceneObject, phase, contact.B.Collider);
        if (contact.B.IsCurrent)
            Tell(contact.B.Collider.SceneObject, phase, contact.A.Collider);
    }

    static void Tell(SceneObject touched, ContactPhase phase, Collider other)
    {
        // Count is read anew each time, since a handler may add or remove components.
        for (var index = 0; index < touched.Components.Count; index++)
        {
            if (touched.Components[index] is Behaviour { IsRunning: true } behaviour)
                touched.World.Guard((behaviour, phase, other), static news => news.behaviour.RunContact(news.phase, news.other));
        }
    }

    readonly record struct Contact(Entry A, Entry B)
    {
        public bool IsAmong(List<Contact> contacts)
        {
            foreach (var other in contacts)
            {
                // Presence changes at every enabling, so a collider switched off and on again
                // counts as a new contact.
                if (other.A.Presence == A.Presence && other.B.Presence == B.Presence)
                    return true;
            }
            return false;
        }
    }
}
