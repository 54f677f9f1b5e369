/*
 * Lets a test hang one component on a node, run some frames and then read the running totals,
 * which nothing here sets back to zero.
 */
using Vandrel.Platform;

namespace Vandrel.Tests.Bodies;

/// <summary>Counts the contact and trigger reports its object receives.</summary>
internal sealed class ContactLog : Component, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public int Enters, Stays, Exits, TriggerEnters, TriggerStays, TriggerExits;
    /// <summary>
    /// Written on collision enter alone, so stays, exits and triggers leave it as it was.
    /// </summary>
    public System.Numerics.Vector3 LastNormal;

    public void OnCollisionEnter(Collision collision) { Enters++; LastNormal = collision.Normal; }

    public void OnCollisionStay(Collision collision) => Stays++;

    public void OnCollisionExit(Collision collision) => Exits++;

    public void OnTriggerEnter(Collider other) => TriggerEnters++;

    public void OnTriggerStay(Collider other) => TriggerStays++;

    public void OnTriggerExit(Collider other) => TriggerExits++;
}
