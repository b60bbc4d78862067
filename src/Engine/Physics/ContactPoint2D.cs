using System.Numerics;

namespace Engine.Physics;

/// <summary>A point where two colliders touch, seen from the collider that receives it.</summary>
/// <param name="Point">World position of the contact.</param>
/// <param name="Normal">Unit normal at the contact, pointing from the other collider towards the receiving one.</param>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
