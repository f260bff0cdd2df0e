/*
 * Carries a struck collider, point and distance as one immutable value.
 */
namespace Tesserine.Engine.Picking;

public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance);
