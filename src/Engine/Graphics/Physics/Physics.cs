namespace Engine.Graphics.Physics;

/// <summary>Ray casts against the live 3D colliders, optionally only those of one tag or on some layers.</summary>
public static class Physics
{
    /// <summary>The nearest collider the ray meets within the distance.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, string? tag = null, LayerMask? layers = null)
    {
        var all = RaycastAll(ray, maxDistance, tag, layers);
        hit = all.Count > 0 ? all[0] : default;
        return all.Count > 0;
    }

    /// <summary>Every collider the ray meets within the distance, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, string? tag = null, LayerMask? layers = null)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Collider.Live)
        {
            if (!collider.IsActiveAndEnabled) continue;
            if (tag is not null && collider.Owner.Tag != tag) continue;
            if (layers is { } mask && !mask.Contains(collider.Owner.Layer)) continue;
            if (collider.Intersect(ray) is { } distance && distance <= maxDistance)
                hits.Add(new RayHit(collider, ray.GetPoint(distance), distance));
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
