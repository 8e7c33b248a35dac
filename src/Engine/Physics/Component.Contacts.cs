namespace Engine;

// These calls reach the components of a collider's object and of its body's object, disabled or not.
public abstract partial class Component
{
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In each later physics step of the overlap.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Not sent when either collider is disabled, destroyed or handed to another body.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnContactEnter(in Contact contact)
    {
    }

    /// <summary>In each later physics step of the touch, until the body sleeps.</summary>
    protected internal virtual void OnContactStay(in Contact contact)
    {
    }

    protected internal virtual void OnContactExit(in Contact contact)
    {
    }

    /// <summary>The object's <see cref="CapsuleMover"/> walked into something.</summary>
    protected internal virtual void OnMoverHit(in RayHit hit)
    {
    }
}
