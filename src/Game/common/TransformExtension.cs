using Engine.Scene;

/// <summary>Helpers on transforms.</summary>
public static class TransformExtension
{
    /// <summary>
    /// Detaches every child and destroys it. Detaching first has the parent report no children at once, though
    /// the children themselves go at the end of the frame.
    /// </summary>
    public static void Clear(this Transform parent)
    {
        foreach (var child in parent.Owner.Children.ToArray())
        {
            // Switched off first, so that standing alone for the rest of the frame wakes nothing in it.
            child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }
}
