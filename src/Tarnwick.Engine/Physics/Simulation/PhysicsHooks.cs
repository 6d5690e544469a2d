/*
 * Passes one hook to the components on the collider's own object and then, if its body sits on
 * another object, to those on the body's. The object's mask and then each component's decide who
 * is called, and the call goes through Guarded.
 */
namespace Tarnwick.Engine;

/// <summary>Tells the components around a collider what it has met.</summary>
static class PhysicsHooks
{
    public static void Send(PhysicsHook hook, Collider own, Collider other, Collision? collision = null)
    {
        if (own == null || other == null)
            return;

        // Read before the first hook runs, so a hook that changes the collider's body does not
        // change who is told next.
        var body = own.Body;
        SendTo(own.Owner, hook, other, collision);
        // Without this test, components on an object that holds both collider and body would be
        // told twice.
        if (body is not null && !ReferenceEquals(body.Owner, own.Owner))
            SendTo(body.Owner, hook, other, collision);
    }

    static void SendTo(LevelObject target, PhysicsHook hook, Collider other, Collision? collision)
    {
        if ((target.PhysicsHooksWanted & hook) == 0)
            return;

        // By index, because a hook may add components; and an earlier hook may have put the object away.
        for (int i = 0; i < target.components.Count && (target.ActiveInScene || hook == PhysicsHook.OnTriggerExit); i++)
        {
            var component = target.components[i];
            if ((component.Hooks.Physics & hook) != 0)
                component.Guarded(Call, (hook, other, collision));
        }
    }

    /// <summary>
    /// Takes one hook at a time, as combined flags match no case. Contact hooks need a collision;
    /// trigger hooks use only the other collider.
    /// </summary>
    static void Call(Component component, (PhysicsHook Hook, Collider Other, Collision? Collision) message)
    {
        switch (message.Hook)
        {
            case PhysicsHook.OnContactBegin:
                component.OnContactBegin(message.Collision!);
                break;
            case PhysicsHook.OnContactStay:
                component.OnContactStay(message.Collision!);
                break;
            case PhysicsHook.OnTriggerEnter:
                component.OnTriggerEnter(message.Other);
                break;
            case PhysicsHook.OnTriggerStay:
                component.OnTriggerStay(message.Other);
                break;
            case PhysicsHook.OnTriggerExit:
                component.OnTriggerExit(message.Other);
                break;
        }
    }
}
