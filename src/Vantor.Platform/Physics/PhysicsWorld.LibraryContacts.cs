using Jitter2.Dynamics;

namespace Vantor.Platform.Physics;

// The solver raises its touches before it solves them, with no push yet, and never for a lasting touch; so they
// are read from its contacts after the step instead.
public static partial class PhysicsWorld
{
    private static void GatherLibraryContacts()
    {
        var contacts = Library.RawData.ActiveContacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var contact = ref contacts[i];
            // A contact that the solver used counts, even if the push it gave has already parted the pair.
            var used = contact.UsageMask | (contact.UsageMask >> 4);
            if ((used & ContactData.MaskContactAll) == 0 ||
                !ShapeOwners.TryGetValue(contact.Key.Key1, out var first) ||
                !ShapeOwners.TryGetValue(contact.Key.Key2, out var second))
            {
                continue;
            }

            var origin = contact.Body1.Data.Position.ToVector();
            var sums = default(ContactSums);
            sums.Add(contact.Contact0, used & 1, origin);
            sums.Add(contact.Contact1, used & 2, origin);
            sums.Add(contact.Contact2, used & 4, origin);
            sums.Add(contact.Contact3, used & 8, origin);
            if (sums.Points == 0)
            {
                continue;
            }

            var velocity = (first.Body?.StepVelocity ?? Vector3.Zero) - (second.Body?.StepVelocity ?? Vector3.Zero);
            AddTouch(first, second, sums.Point / sums.Points, sums.Normal.Normalized(), sums.Impulse, velocity, false);
        }
    }

    /// <summary>The points of one pair's contact added up.</summary>
    private struct ContactSums
    {
        public float Impulse;
        public Vector3 Point;
        public Vector3 Normal;
        public int Points;

        public void Add(in ContactData.Contact slot, uint used, Vector3 origin)
        {
            if (used == 0)
            {
                return;
            }

            // The solver's normal points from the first body to the second, along the push that it gives the second.
            Impulse += MathF.Abs(slot.Impulse);
            Point += origin + slot.RelativePosition1.ToVector();
            Normal -= slot.Normal.ToVector();
            Points++;
        }
    }
}
