namespace Tesserine.Engine.Picking;

/// <summary>Ray casts against the enabled colliders.</summary>
public sealed class Physics
{
    readonly List<BoxCollider> colliders = [];

    /// <summary>
    /// Fills <paramref name="hits"/> with the nearest hits, nearest first, and returns how many there are.
    /// </summary>
    public int Raycast(in Ray ray, Span<RaycastHit> hits, float maxDistance = float.MaxValue, int layerMask = ~0)
    {
        int count = 0;
        foreach (var collider in colliders)
        {
            if ((collider.Layer & layerMask) == 0) continue;
            if (collider.Intersect(ray) is not { } distance || distance > maxDistance) continue;

            int slot = count;
            while (slot > 0 && hits[slot - 1].Distance > distance) slot--;
            if (slot == hits.Length) continue;
            count = Math.Min(count + 1, hits.Length);
            hits[slot..(count - 1)].CopyTo(hits[(slot + 1)..]);
            hits[slot] = new RaycastHit(collider, ray.PointAt(distance), distance);
        }

        return count;
    }

    /// <summary>The nearest collider along the ray that takes the pointer.</summary>
    public BoxCollider? Pick(in Ray ray)
    {
        (BoxCollider? Collider, float Distance) nearest = (null, float.MaxValue);
        foreach (var collider in colliders)
            if (collider.TakesPointer && collider.Intersect(ray) is { } distance && distance < nearest.Distance)
                nearest = (collider, distance);
        return nearest.Collider;
    }

    internal void Add(BoxCollider collider) => colliders.Add(collider);

    internal void Remove(BoxCollider collider) => colliders.Remove(collider);
}
