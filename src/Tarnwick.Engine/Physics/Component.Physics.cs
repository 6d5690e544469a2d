namespace Tarnwick.Engine;

// These hooks reach the components on a collider's object and on its body's, whether they are enabled or not.
public abstract partial class Component
{
    /// <summary>After the step in which two colliders first touch.</summary>
    protected internal virtual void OnContactBegin(Collision collision) { }

    /// <summary>After every later step in which they still touch, unless both are asleep.</summary>
    protected internal virtual void OnContactStay(Collision collision) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After every step in which the two overlap, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when one of the two is switched off, but not when it is removed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }
}
