/*
 * Passes one contact to both sides, the first collider's side and then the second's, handing each
 * the other's collider.
 */
namespace SmallChange.Engine.Physics;

internal enum Contact { TriggerEnter, TriggerExit, Collision }

/// <summary>Brings news of a contact to the live components beside both colliders, and beside their bodies.</summary>
internal static class Contacts
{
    public static void Tell(Collider first, Collider second, Contact contact)
    {
        TellSide(first, second, contact);
        TellSide(second, first, contact);
    }

    private static void TellSide(Collider own, Collider other, Contact contact)
    {
        TellNode(own.Node, other, contact);
        // A body on the collider's own node is skipped, or its components would be told twice.
        if (own.Body is { } body && body.Node != own.Node)
            TellNode(body.Node, other, contact);
    }

    private static void TellNode(Node node, Collider other, Contact contact)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Asked just before each call, because an earlier handler may have switched this
            // component off.
            if (node.Components[i].IsLive)
                node.Components[i].NotifyContact(contact, other);
        }
    }
}
