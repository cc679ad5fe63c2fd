namespace Valdrun.Engine;

// Running components hear of the contacts of the colliders on their object and, beside a body, of all its colliders.

/// <summary>Hears that two colliders, at least one of them a trigger, began to overlap.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of an overlap in each step after its first.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears that an overlap ended, also when the other collider was disabled or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears that a dynamic body's solid collider struck another solid one.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Hears of a solid contact in each step after its first.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

/// <summary>Hears that a solid contact ended.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
