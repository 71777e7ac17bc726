namespace Vantor.Platform.Physics;

// A component hears of its object's touches by taking on these. All are called inside the physics step, after the
// solve, in the order of the colliders' ids.

/// <summary>Told in the first step in which two colliders touch.</summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(in Collision collision);
}

/// <summary>Told in every step after the first while two colliders go on touching.</summary>
public interface ICollisionStayHandler
{
    void OnCollisionStay(in Collision collision);
}

/// <summary>Told in the first step in which two colliders that touched no longer do.</summary>
public interface ICollisionExitHandler
{
    void OnCollisionExit(Collider own, Collider other);
}

/// <summary>Told in the first step in which something is inside a trigger; the trigger and the entrant both hear.
/// </summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider own, Collider other);
}

/// <summary>Told in every step after the first while something stays inside a trigger.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider own, Collider other);
}

/// <summary>Told in the first step in which something has left a trigger.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider own, Collider other);
}
